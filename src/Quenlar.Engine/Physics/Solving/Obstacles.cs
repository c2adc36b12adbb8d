using Jitter2;
using Jitter2.Dynamics;
using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>Lends the solver the solid colliders that it does not move, but only those that a simulated body comes near.</summary>
internal sealed class Obstacles(World world, ColliderGrid grid)
{
    private const float Margin = 0.1f;

    // An obstacle that went further in one step was put there, and must not fling away what it finds.
    private const float MaxMove = 1;

    private readonly List<SolverShape> _moving = [];

    public void GatherAround(BodyProxy body, float step)
    {
        // The collider stands at the interpolated pose, up to a step behind the body.
        var move = body.Owner.Velocity * (2 * step);
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            foreach (var other in grid.Near(collider.Box.Swept(move).Grown(Margin), collider.MetLayers))
            {
                if (other.Solid == null && IsObstacleTo(collider, other))
                {
                    Place(other, other.Placed.Position, other.Placed.Rotation);
                }
            }
        }
    }

    /// <summary>Takes a moved obstacle along and wakes what it may push, or takes it back if nothing is near.</summary>
    public void Follow(ColliderProxy obstacle, float step)
    {
        var (isNeeded, hasPassenger) = (false, false);
        foreach (var other in grid.Near(obstacle.Box.Grown(Margin), obstacle.MetLayers))
        {
            if (other.IsSimulated && other.Meets(obstacle))
            {
                isNeeded = true;
                hasPassenger |= other.Body!.Track.WasCarried;
                other.Body.Simulated!.Wake();
            }
        }

        if (!isNeeded || obstacle.Solid?.Local.Shape.IsCloseTo(obstacle.Placed.Shape) == false)
        {
            obstacle.Solid?.Withdraw();
        }

        if (!isNeeded)
        {
            return;
        }

        // A passenger has been taken along by its parent already; pushing it too would move it twice.
        var start = obstacle.SweepStart ?? obstacle.Placed.Position;
        if (hasPassenger || Vector3.Distance(start, obstacle.Placed.Position) > MaxMove)
        {
            Place(obstacle, obstacle.Placed.Position, obstacle.Placed.Rotation);
        }
        else
        {
            Move(obstacle, start, step);
        }
    }

    public void StopMoving()
    {
        foreach (var shape in _moving)
        {
            shape.RigidBody.Velocity = shape.RigidBody.AngularVelocity = Vector3.Zero;
            Place(shape.Collider, shape.Collider.Placed.Position, shape.Collider.Placed.Rotation);
        }

        _moving.Clear();
    }

    /// <summary>Puts a body that flew through an obstacle back at its surface, where the next step finds the contact.</summary>
    public void CatchTunnelling(BodyProxy body)
    {
        var simulated = body.Simulated!;
        var move = (Vector3)simulated.Body.Position - simulated.Start;
        var length = move.Length();
        if (length <= simulated.Thickness / 2 || !float.IsFinite(length))
        {
            return;
        }

        var direction = move / length;
        var allowed = length;
        var way = new WorldBox(simulated.Start, simulated.Start).Swept(move).Grown(simulated.Thickness);
        foreach (var collider in body.Colliders)
        {
            foreach (var other in collider.IsTrigger ? [] : grid.Near(way, collider.MetLayers))
            {
                if (IsObstacleTo(collider, other) && other.Placed.Raycast(simulated.Start, direction, out var distance, out _))
                {
                    allowed = MathF.Min(allowed, MathF.Max(0, distance - (simulated.Thickness / 2)));
                }
            }
        }

        if (allowed < length)
        {
            simulated.Body.Position = simulated.Start + (direction * allowed);
        }
    }

    private static bool IsObstacleTo(ColliderProxy collider, ColliderProxy other) =>
        !other.IsTrigger && !other.IsSimulated && collider.Meets(other);

    private void Move(ColliderProxy obstacle, Vector3 start, float step)
    {
        var rotation = obstacle.Solid is { } solid ? (Quaternion)solid.RigidBody.Orientation : obstacle.Placed.Rotation;
        var turn = obstacle.Placed.Rotation * Quaternion.Conjugate(rotation);
        Place(obstacle, start, rotation);

        var body = obstacle.Solid!.RigidBody;
        body.MotionType = MotionType.Kinematic;
        body.Velocity = (obstacle.Placed.Position - start) / step;
        body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 / step, turn.W);
        _moving.Add(obstacle.Solid);
    }

    private void Place(ColliderProxy obstacle, Vector3 position, Quaternion rotation)
    {
        // Setting a pose makes the solver forget the body's contacts.
        var body = obstacle.Solid?.RigidBody ?? world.CreateRigidBody();
        if (Vector3.DistanceSquared(body.Position, position) > 1e-8f || !rotation.IsCloseTo(body.Orientation))
        {
            body.Position = position;
            body.Orientation = Quaternion.Normalize(rotation);
        }

        if (obstacle.Solid == null)
        {
            body.MotionType = MotionType.Static;
            body.Friction = 0;
            SolverShape.Attach(obstacle, body, new PlacedShape(obstacle.Placed.Shape, Vector3.Zero, Quaternion.Identity));
        }
    }
}
