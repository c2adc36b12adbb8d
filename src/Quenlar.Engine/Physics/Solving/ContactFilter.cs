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
    private const float LevelBox = 0.999f;
    private const float Approach = 0.1f;

    /// <summary>Beyond the window in which a round foot that has sunk as far as contacts allow touches the next box of a floor.</summary>
    private const float TippingDistance = 0.15f;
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
            // A character stands on a box only while its middle is over it. Past the edge, the rim of its round foot neither holds it
            // nor keeps it up for long, or it would seem to stand on the air or the water beyond. Near the edge of the next box of a
            // floor, the foot touches that box too, and must pass over it.
            var past = IsUpright(a) ? PastEdge(a, b, -normal, out var away) : PastEdge(b, a, normal, out away);
            if (past > TippingDistance)
            {
                normal = IsUpright(a) ? -away : away;
            }

            // A character who runs at a wall should slide along it, yet stand firm on the floor.
            world.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out var arbiter);
            var isStanding = MathF.Abs(normal.Y) >= WallSlope && past == 0;
            arbiter.Handle.Data.Friction = isStanding ? MathF.Max(a.RigidBody.Friction, b.RigidBody.Friction) : 0;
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

    /// <summary>How far beyond the edge of a level box's top the middle of a character who stands on it is, if at all.</summary>
    /// <param name="up">The contact's push on the character.</param>
    /// <param name="away">Level, from the box toward the character.</param>
    private static float PastEdge(SolverShape character, SolverShape box, Vector3 up, out Vector3 away)
    {
        away = default;
        var (shape, body) = (box.Local.Shape, box.RigidBody);
        var rotation = (Quaternion)body.Orientation * box.Local.Rotation;
        if (shape.Hull != null || up.Y < WallSlope || Vector3.Transform(Vector3.UnitY, rotation).Y < LevelBox)
        {
            return 0;
        }

        var middle = (Vector3)body.Position + Vector3.Transform(box.Local.Position, (Quaternion)body.Orientation);
        var walker = character.RigidBody;
        var centre = (Vector3)walker.Position + Vector3.Transform(character.Local.Position, (Quaternion)walker.Orientation);
        var local = Vector3.Transform(centre - middle, Quaternion.Conjugate(rotation));
        var outside = (local - Vector3.Clamp(local, -shape.Extents, shape.Extents)) with { Y = 0 };

        if (outside == Vector3.Zero)
        {
            return 0;
        }

        // One who comes back, or climbs a step, rides up the edge.
        away = Vector3.Normalize(Vector3.Transform(outside, rotation));
        if (Vector3.Dot(walker.Velocity, away) < -Approach)
        {
            away = default;
            return 0;
        }

        return outside.Length();
    }

    private static bool IsUpright(SolverShape shape) => !shape.IsObstacle && (shape.Collider.Body!.Owner.Frozen & Upright) == Upright;

    private static float DepenetrationOf(SolverShape shape) =>
        shape.IsObstacle ? float.PositiveInfinity : shape.Collider.Body!.Owner.MaxDepenetrationVelocity;
}
