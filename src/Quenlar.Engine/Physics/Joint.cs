using Jitter2.Dynamics.Constraints;
using Quenlar.Engine.Physics.Solving;

namespace Quenlar.Engine.Physics;

/// <summary>Pins its object's body to another body or to the world. Bodies joined into one assembly do not collide.</summary>
public abstract class Joint : Component
{
    [Data(Main = true)] private Rigidbody? _connectedBody;
    [Data] private Vector3 _anchor;

    // Limits count from the pose in which the joint was first created. It is data so that a copy of a bent limb keeps it.
    [Data] private Quaternion _restRotation = Quaternion.Identity;
    [Data] private bool _hasRestRotation;

    /// <summary>Empty for the world. When the connected body is destroyed the joint lets go.</summary>
    public Rigidbody? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            _connectedBody = value;
            NoteRestRotation();
            if (IsActiveAndEnabled)
            {
                PhysicsSystem.Current.Solver.Joints.Renew(this);
            }
        }
    }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor
    {
        get => _anchor;
        init => _anchor = value;
    }

    /// <summary>Of this object against the connected one.</summary>
    internal Quaternion RestRotation => _restRotation;

    internal JointLink? Link { get; set; }

    /// <summary>Limits the turning. Both bodies stand in their rest pose meanwhile, this one with <paramref name="rotation"/>.</summary>
    internal abstract void Limit(JointLink link, Quaternion rotation);

    private protected static AngularLimit Degrees(Vector2 range) => AngularLimit.FromDegree(range.X, range.Y);

    protected override void OnCreate()
    {
        if (!_hasRestRotation)
        {
            NoteRestRotation();
        }
    }

    protected override void OnEnable() => PhysicsSystem.Current.Solver.Joints.Add(this);

    protected override void OnDisable() => PhysicsSystem.Current.Solver.Joints.Remove(this);

    private void NoteRestRotation()
    {
        _restRotation = Quaternion.Conjugate(_connectedBody?.Transform.Rotation ?? Quaternion.Identity) * Transform.Rotation;
        _hasRestRotation = true;
    }
}
