using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>Decides which shapes collide, and how hard.</summary>
internal sealed class ContactFilter(World world, ContactTracker tracker) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float WallSlope = 0.5f;
    private const FrozenAxes Upright = FrozenAxes.RotationX | FrozenAxes.RotationZ;

    public float Step { get; set; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((SolverShape)proxyA).Collider, ((SolverShape)proxyB).Collider);
        return (a.IsSimulated || b.IsSimulated) && a.Meets(b) && (a.Body == null || a.Body.Assembly != b.Body?.Assembly);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((SolverShape)shapeA, (SolverShape)shapeB);
        tracker.Note(a, b, (pointA + pointB) * 0.5f, normal);

        if (IsUpright(a) || IsUpright(b))
        {
            // A character who runs at a wall should slide along it, yet stand firm on the floor.
            world.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out var arbiter);
            arbiter.Handle.Data.Friction = MathF.Abs(normal.Y) < WallSlope ? 0 : MathF.Max(a.RigidBody.Friction, b.RigidBody.Friction);
        }

        var speed = MathF.Min(DepenetrationOf(a), DepenetrationOf(b));
        var allowed = ContactData.Contact.AllowedPenetration + (speed * Step / ContactData.Contact.BiasFactor);
        if (penetration <= allowed)
        {
            return true;
        }

        // The solver pushes in proportion to the depth, so it is told of no more depth than gives the allowed speed.
        var middle = (pointA + pointB) * 0.5f;
        var half = normal * (allowed / 2);
        world.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, middle + half, middle - half, normal);

        // Creeping out shows as no speed at all, so the bodies would fall asleep half buried.
        a.RigidBody.SetActivationState(true);
        b.RigidBody.SetActivationState(true);
        return false;
    }

    private static bool IsUpright(SolverShape shape) => !shape.IsObstacle && (shape.Collider.Body!.Owner.Frozen & Upright) == Upright;

    private static float DepenetrationOf(SolverShape shape) =>
        shape.IsObstacle ? float.PositiveInfinity : shape.Collider.Body!.Owner.MaxDepenetrationVelocity;
}
