using Quenlar.Engine.Physics.Solving;

namespace Quenlar.Engine.Physics;

/// <summary>Makes the colliders on and below its object one body, moved by the simulation or, if kinematic, by the game.</summary>
public sealed class Rigidbody : Component
{
    private const float MinMass = 0.001f;

    [Data] private float _mass = 1;
    [Data] private bool _isKinematic;
    [Data] private FrozenAxes _frozen;
    [Data] private bool _useGravity = true;
    [Data] private float _friction = 0.6f;
    [Data] private float _bounciness;
    [Data] private Vector3 _velocity;
    [Data] private Vector3 _angularVelocity;

    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;
    private BodyProxy? _proxy;

    /// <summary>The rate per second at which speed fades.</summary>
    [Data] public float Drag { get; set; }

    [Data] public float AngularDrag { get; set; } = 0.5f;

    /// <summary>Shows the object between its last two simulated poses, so that it moves smoothly at any frame rate.</summary>
    [Data] public bool Interpolate { get; set; } = true;

    /// <summary>The speed at most at which the body is pushed out of what it overlaps.</summary>
    [Data] public float MaxDepenetrationVelocity { get; set; } = 10;

    public float Mass
    {
        get => MathF.Max(_mass, MinMass);
        set => Change(ref _mass, Accepts(new Vector3(value), "mass") ? value : _mass);
    }

    /// <summary>A kinematic body follows its transform and takes no pushes. Turning kinematic stops the body.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (value && !_isKinematic)
            {
                Stop();
            }

            Change(ref _isKinematic, value);
        }
    }

    /// <summary>With all axes frozen a body is as cheap as a kinematic one.</summary>
    public FrozenAxes Frozen
    {
        get => _frozen;
        set
        {
            Change(ref _frozen, value);
            _velocity = Free(_velocity, FrozenAxes.PositionX);
            _angularVelocity = Free(_angularVelocity, FrozenAxes.RotationX);
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set => Change(ref _useGravity, value);
    }

    /// <summary>Of two touching bodies the rougher one counts. A body that cannot tip over slides along walls freely.</summary>
    public float Friction
    {
        get => _friction;
        set => Change(ref _friction, value);
    }

    /// <summary>From 0 to 1.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set => Change(ref _bounciness, value);
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => SetMotion(ref _velocity, value, FrozenAxes.PositionX, "velocity");
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => SetMotion(ref _angularVelocity, value, FrozenAxes.RotationX, "angular velocity");
    }

    public Vector3 Position => Transform.Position;

    /// <summary>True once a dynamic body has come to rest, and for every body that the simulation does not move.</summary>
    public bool IsSleeping => !IsDynamic || _proxy is { IsAsleep: true };

    internal bool IsDynamic => TakesPushes && IsActiveAndEnabled;

    internal BodyProxy Proxy => _proxy ??= new BodyProxy(this, PhysicsSystem.Current.Solver);

    private bool TakesPushes => !_isKinematic && _frozen != FrozenAxes.All;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(force, "force") || !TakesPushes)
        {
            return;
        }

        if (mode == ForceMode.Impulse)
        {
            Velocity += force / Mass;
        }
        else
        {
            _acceleration += force / Mass;
        }
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(torque, "torque") || !TakesPushes)
        {
            return;
        }

        PhysicsSystem.Current.Colliders.Flush();
        var rotation = Transform.Rotation;
        var local = Vector3.Transform(torque, Quaternion.Conjugate(rotation));
        var change = Vector3.Transform(local / MassDistribution.Of(Proxy).Inertia, rotation);
        if (mode == ForceMode.Impulse)
        {
            AngularVelocity += change;
        }
        else
        {
            _angularAcceleration += change;
        }
    }

    /// <summary>Takes the body there in the next physics step. Unlike setting the transform, this is interpolated.</summary>
    public void MovePosition(Vector3 position)
    {
        if (Accepts(position, "position") && IsActiveAndEnabled)
        {
            Proxy.MoveTo(position);
        }
    }

    internal void ApplyForces(float step)
    {
        if (_acceleration != Vector3.Zero || _angularAcceleration != Vector3.Zero)
        {
            Velocity += _acceleration * step;
            AngularVelocity += _angularAcceleration * step;
            _acceleration = _angularAcceleration = Vector3.Zero;
        }
    }

    internal void TakeSimulatedMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        _velocity = velocity;
        _angularVelocity = angularVelocity;
    }

    /// <summary>Drops the parts of a vector that lie on frozen axes; <paramref name="x"/> is the first flag of the three.</summary>
    internal Vector3 Free(Vector3 vector, FrozenAxes x)
    {
        var bits = (int)_frozen / (int)x;
        return new Vector3((bits & 1) == 0 ? vector.X : 0, (bits & 2) == 0 ? vector.Y : 0, (bits & 4) == 0 ? vector.Z : 0);
    }

    protected override void OnEnable()
    {
        Proxy.Invalidate();
        InvalidateColliders(Transform);
    }

    protected override void OnDisable()
    {
        Stop();
        Proxy.Invalidate();
        foreach (var collider in Proxy.Colliders)
        {
            collider.Invalidate();
        }
    }

    protected override void OnParentChanged() => _proxy?.NoteNewParent();

    private static void InvalidateColliders(Transform transform)
    {
        var components = transform.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as Collider)?.Invalidate();
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            InvalidateColliders(transform.GetChild(i));
        }
    }

    private void Stop() => _velocity = _angularVelocity = _acceleration = _angularAcceleration = Vector3.Zero;

    private void SetMotion(ref Vector3 member, Vector3 value, FrozenAxes x, string what)
    {
        if (Accepts(value, what))
        {
            member = Free(value, x);
        }
    }

    private bool Accepts(Vector3 value, string what)
    {
        if (!value.IsFinite())
        {
            Log.Error($"Refused a {what} that is not finite: {value}", Object);
        }

        return value.IsFinite();
    }

    private void Change<T>(ref T member, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(member, value))
        {
            member = value;
            _proxy?.Invalidate();
        }
    }
}
