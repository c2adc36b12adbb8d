using Jitter2;
using Jitter2.Dynamics;
using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>Lends the solver the solid colliders that it does not move, but only those that a simulated body comes near.</summary>
internal sealed class Obstacles(World world, ColliderGrid grid)
{
    private const float Margin = 0.1f;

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
                    Place(other);
                }
            }
        }
    }

    /// <summary>Takes a moved obstacle along and wakes what it may push, or takes it back if nothing is near.</summary>
    public void Follow(ColliderProxy obstacle)
    {
        var isNeeded = false;
        foreach (var other in grid.Near(obstacle.Box.Grown(Margin), obstacle.MetLayers))
        {
            if (other.IsSimulated && other.Meets(obstacle))
            {
                isNeeded = true;
                other.Body!.Simulated!.Wake();
            }
        }

        if (!isNeeded || obstacle.Solid?.Local.Shape.IsCloseTo(obstacle.Placed.Shape) == false)
        {
            obstacle.Solid?.Withdraw();
        }

        if (isNeeded)
        {
            Place(obstacle);
        }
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

    private void Place(ColliderProxy obstacle)
    {
        var body = obstacle.Solid?.RigidBody ?? world.CreateRigidBody();
        body.Position = obstacle.Placed.Position;
        body.Orientation = Quaternion.Normalize(obstacle.Placed.Rotation);
        if (obstacle.Solid == null)
        {
            body.MotionType = MotionType.Static;
            body.Friction = 0;
            SolverShape.Attach(obstacle, body, new PlacedShape(obstacle.Placed.Shape, Vector3.Zero, Quaternion.Identity));
        }
    }
}
