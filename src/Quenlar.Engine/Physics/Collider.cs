using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics;

/// <summary>A convex volume that follows its object: solid, or a trigger that only reports what is inside it.</summary>
public abstract class Collider : Component
{
    [Data] private Vector3 _center;
    [Data] private bool _isTrigger;

    private List<Collider>? _ignored;
    private ColliderProxy? _proxy;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => Change(ref _center, value);
    }

    public bool IsTrigger
    {
        get => _isTrigger;
        set => Change(ref _isTrigger, value);
    }

    /// <summary>The body that this collider is part of: the nearest enabled one on its object or above.</summary>
    public Rigidbody? Body
    {
        get
        {
            for (var transform = Transform; transform != null; transform = transform.Parent)
            {
                if (transform.Object.Get<Rigidbody>() is { Enabled: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The world box around the volume, whether or not the collider is switched on.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Place().Box;
            return new Bounds((box.Min + box.Max) / 2, box.Max - box.Min);
        }
    }

    /// <summary>The nearest point of the volume; a point inside it is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Place().ClosestPoint(point);

    /// <summary>Lets two colliders pass through each other unreported, until undone or until one is destroyed.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (other == this || Ignores(other) == ignore)
        {
            return;
        }

        if (ignore)
        {
            (_ignored ??= []).Add(other);
            (other._ignored ??= []).Add(this);
        }
        else
        {
            _ignored!.Remove(other);
            other._ignored!.Remove(this);
        }

        Invalidate();
    }

    public bool Ignores(Collider other) => _ignored != null && other._ignored != null && _ignored.Contains(other);

    internal PlacedShape Place() => new(ShapeAt(Transform.WorldScale), Transform.TransformPoint(_center + Middle), Transform.Rotation);

    internal void Invalidate() => _proxy?.Invalidate();

    /// <summary>Where the shape's own middle lies, seen from <see cref="Center"/>.</summary>
    private protected virtual Vector3 Middle => Vector3.Zero;

    private protected abstract ConvexShape ShapeAt(Vector3 scale);

    private protected void Change<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value))
        {
            member = value;
            Invalidate();
        }
    }

    protected override void OnEnable()
    {
        _proxy ??= new ColliderProxy(this, PhysicsSystem.Current.Colliders);
        PhysicsSystem.Current.Colliders.Add(_proxy);
    }

    protected override void OnDisable() => PhysicsSystem.Current.Colliders.Remove(_proxy!);

    protected override void OnParentChanged() => Invalidate();

    protected override void OnLayerChanged() => Invalidate();

    protected override void OnDestroy()
    {
        while (_ignored is [.., var other])
        {
            Ignore(other, false);
        }
    }
}
