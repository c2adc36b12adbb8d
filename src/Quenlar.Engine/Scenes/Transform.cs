/*
 * Stores a local position, rotation and scale, and derives the world pose from them only when it
 * is read. A setter changes a local value and calls Invalidate, which marks the transform and all
 * below it stale. World reads go through Fresh, which recalculates a stale transform after
 * bringing its parent up to date. World setters convert the value into the parent's space and hand
 * it to the local setters, so the check for finite values and the invalidation happen there.
 */
namespace Quenlar.Engine.Scenes;

/// <summary>An object's pose and its place in the hierarchy. A pose that is not finite is refused and logged.</summary>
public sealed partial class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _isStale = true;
    private int _version;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public string Name => Object.Name;

    public bool Exists => Object.Exists;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            // One infinite or NaN component makes the sum not finite, so a single test covers all
            // three. An unchanged value returns early and keeps the cache.
            if (value != _localPosition && Accepts(value.X + value.Y + value.Z, "position"))
            {
                _localPosition = value;
                Invalidate();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var lengthSquared = value.LengthSquared();
            if (value != _localRotation && Accepts(lengthSquared, "rotation"))
            {
                // A nearly unit quaternion is kept untouched, a longer or shorter one is
                // normalized, and one with almost no length, such as default, becomes the identity
                // because it cannot be normalized.
                _localRotation = MathF.Abs(lengthSquared - 1) < 1e-5f ? value
                    : lengthSquared > 1e-12f ? Quaternion.Normalize(value)
                    : Quaternion.Identity;
                Invalidate();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value != _localScale && Accepts(value.X + value.Y + value.Z, "scale"))
            {
                _localScale = value;
                Invalidate();
            }
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh._localToWorld.Translation;
        // Without a parent, local and world space are the same. Under an unturned, unscaled parent
        // at (10, 0, 0), a world position of (12, 0, 0) is stored as (2, 0, 0).
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._rotation;
        // Recalculate forms the world rotation as parent * local, so the parent is undone from the
        // left; for unit quaternions the conjugate is the inverse.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scales down the hierarchy multiplied; only approximate under an unevenly scaled, turned parent.</summary>
    public Vector3 WorldScale => Fresh._worldScale;

    public Vector3 Forward
    {
        get => TransformDirection(Vector3.UnitZ);
        set => LookAlong(value, Vector3.UnitY);
    }

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Matrix4x4 LocalToWorld => Fresh._localToWorld;

    /// <summary>Under a scale of zero, everything maps to the origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : new Matrix4x4 { M44 = 1 };

    /// <summary>Changes whenever the world pose may have.</summary>
    public int Version => Fresh._version;

    /// <summary>
    /// Code that needs a cached world field must go through this, since the fields may be out of
    /// date while _isStale is set.
    /// </summary>
    private Transform Fresh => _isStale ? Recalculate() : this;

    /// <summary>
    /// The order does not matter, as each conversion depends on the parent alone.
    /// </summary>
    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation) => (LocalPosition, LocalRotation) = (position, rotation);

    /// <summary>Looking at its own position leaves the object as it is.</summary>
    public void LookAt(Vector3 point, Vector3? up = null) => LookAlong(point - Position, up ?? Vector3.UnitY);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = _localRotation * Rotations.Euler(eulerAngles);

    /// <summary>
    /// Multiplying from the left turns about a world axis; the other overload multiplies from the
    /// right and so turns about the object's own axes.
    /// </summary>
    public void Rotate(Vector3 worldAxis, float degrees) => Rotation = Rotations.AngleAxis(degrees, worldAxis) * Rotation;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Fresh._localToWorld);

    /// <summary>
    /// Uses the rotation alone, so position and scale have no effect and the length is kept, unlike
    /// in TransformPoint.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    public override string ToString() => Object.Path;

    private void LookAlong(Vector3 direction, Vector3 up)
    {
        // Compares squared lengths: a direction no longer than about 1e-6 gives no usable heading,
        // so the rotation stays.
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.Look(direction, up);
        }
    }

    private bool Accepts(float sum, string what)
    {
        if (!float.IsFinite(sum))
        {
            Log.Error($"Refused a {what} that is not finite.", Object);
        }

        return float.IsFinite(sum);
    }

    private void Invalidate()
    {
        // Whatever lies below a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        // Reached only by a fresh transform, so repeated changes between two reads walk the
        // subtree once.
        _isStale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private Transform Recalculate()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        // Vectors are rows here, so scaling the matrix rows applies the scale before the rotation.
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        // Refreshing the parent first keeps the rule that Invalidate relies on: no fresh transform
        // lies below a stale one.
        var parent = Parent?.Fresh;
        // With row vectors the left matrix applies first, hence local * parent; quaternions
        // compose the other way round, hence parent * local below.
        _localToWorld = parent is null ? local : local * parent._localToWorld;
        _rotation = parent is null ? _localRotation : parent._rotation * _localRotation;
        _worldScale = parent is null ? _localScale : parent._worldScale * _localScale;
        _isStale = false;
        // Counts recalculations, not changes: three setters between two reads of Version raise it
        // by one.
        _version++;
        return this;
    }
}
