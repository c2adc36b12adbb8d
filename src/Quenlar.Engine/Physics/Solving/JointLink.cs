/*
 * Ties two bodies together in the solver with a ball socket at the joint's anchor and whatever
 * limits the joint adds. Each end uses the simulated body if there is one, or else a static body
 * created here, which FollowStandIns moves along with the transform. A link never adapts to a
 * changed end: once IsCurrent is false it has to be released and a new one made. Release must be
 * called, since it removes the constraints and the static bodies from the world.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>A joint within the solver. An end that is not simulated is stood in for by a static body that follows it.</summary>
internal sealed class JointLink
{
    private readonly World _world;
    private readonly List<Constraint> _constraints = [];
    private readonly End _own;
    private readonly End _connected;

    public JointLink(World world, Joint joint, BodyProxy own, BodyProxy? connected)
    {
        _world = world;
        _own = EndAt(own);
        _connected = EndAt(connected);

        // The pivot is taken from the present pose, so that a limb which the animation has shifted does not jump.
        var pivot = joint.Transform.TransformPoint(joint.Anchor) - own.Transform.Position;
        var origin = own.Simulated != null ? own.Track.Position : own.Transform.Position;
        var present = _own.Body.Orientation;
        // The offset is turned back out of the shown rotation and into the simulated one. If the
        // object is shown turned by 30 degrees and simulated at 40 about the same axis, the offset
        // turns by 10 more.
        Add<BallSocket>().Initialize(origin + Vector3.Transform(pivot, (Quaternion)present * Quaternion.Conjugate(own.Transform.Rotation)));

        var rest = Quaternion.Normalize((Quaternion)_connected.Body.Orientation * joint.RestRotation);
        // The body is turned to its rest pose only while the limits are added, so that they are
        // set up against that pose, and then gets its present orientation back. The ball socket
        // comes before this because its pivot was worked out for the present orientation.
        _own.Body.Orientation = rest;
        joint.Limit(this, rest);
        _own.Body.Orientation = present;
    }

    public BodyProxy Own => _own.Proxy!;

    public BodyProxy? Connected => _connected.Proxy;

    /// <summary>False once an end has entered or left the simulation, or been rebuilt.</summary>
    public bool IsCurrent => _own.IsCurrent && _connected.IsCurrent;

    public T Add<T>()
        where T : Constraint, new()
    {
        var constraint = _world.CreateConstraint<T>(_connected.Body, _own.Body);
        _constraints.Add(constraint);
        return constraint;
    }

    public void FollowStandIns()
    {
        _own.Follow();
        _connected.Follow();
    }

    public void Release()
    {
        // Sleeping bodies are woken, or they would stay hanging where the joint had held them.
        _own.Proxy?.Simulated?.Wake();
        _connected.Proxy?.Simulated?.Wake();
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
            {
                _world.Remove(constraint);
            }
        }

        _own.Release();
        _connected.Release();
    }

    private End EndAt(BodyProxy? proxy)
    {
        if (proxy?.Simulated is { } simulated)
        {
            return new End(proxy, simulated.Body, simulated);
        }

        var standIn = new End(proxy, _world.CreateRigidBody(), null);
        standIn.Body.MotionType = MotionType.Static;
        standIn.Follow();
        return standIn;
    }

    private readonly record struct End(BodyProxy? Proxy, RigidBody Body, SimulatedBody? Simulated)
    {
        public bool IsCurrent => Proxy == null || (!Proxy.IsInvalid && Proxy.Simulated == Simulated);

        public void Follow()
        {
            if (Simulated != null || Proxy?.Transform is not { } transform)
            {
                return;
            }

            var rotation = Quaternion.Normalize(transform.Rotation);
            if ((Vector3)Body.Position != transform.Position || !rotation.IsCloseTo(Body.Orientation))
            {
                Body.Position = transform.Position;
                Body.Orientation = rotation;
            }
        }

        public void Release()
        {
            if (Simulated == null)
            {
                Body.World.Remove(Body);
            }
        }
    }
}
