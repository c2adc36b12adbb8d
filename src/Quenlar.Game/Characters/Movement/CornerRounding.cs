namespace Quenlar.Game.Characters.Movement;

/// <summary>
/// Steers a run along what it meets, and round a corner met nearly head-on. The physics slides a round body along a flat wall, but it
/// pushes it straight back from a corner, so one that meets a corner head-on stops there; and where a wall is made of several boxes,
/// the edge of the next one holds it back for a moment.
/// </summary>
internal sealed class CornerRounding
{
    /// <summary>About the knees: below the lowest cover, above a floor's top.</summary>
    private const float Height = 0.45f;

    /// <summary>How much nearer than its radius a surface counts as touched.</summary>
    private const float Skin = 0.02f;

    /// <summary>A surface that faces up more than this is something to stand on.</summary>
    private const float FloorSlope = 0.5f;

    private const float SameFacing = 0.999f;

    /// <summary>Less gain than this is not worth leaving the way the finger points.</summary>
    private const float MinGain = 0.05f;

    // Not what breaks: the hero runs into that and smashes it.
    private static readonly LayerMask Solid = LayerMask.Of("Default", "Fence");

    private readonly List<Collider> _near = [];

    /// <summary>Which way to run, and what share of the speed that way keeps.</summary>
    /// <param name="direction">Level and of unit length.</param>
    /// <param name="travel">How far the run goes before it is steered again.</param>
    public (Vector3 Direction, float Share) Steer(Vector3 feet, Vector3 direction, float radius, float travel)
    {
        var centre = feet + (Vectors.Up * Height);
        var touch = radius + Skin;
        PhysicsQuery.OverlapSphere(centre, (radius * 2) + touch + travel, _near, Solid);
        if (Nearest(centre, touch + travel) is not var (normal, distance) || Vector3.Dot(direction, normal) >= 0)
        {
            return (direction, 1);
        }

        // What the physics leaves: the part of the run along the surface, once it is touched.
        var along = direction - (Vector3.Dot(direction, normal) * normal);
        var natural = distance <= touch ? (along.Normalized(), along.Length()) : (direction, 1f);
        var (round, roundShare) = (Vector3.Zero, along.Length() + MinGain);
        var side = Vector3.Cross(Vectors.Up, normal);
        foreach (var way in (ReadOnlySpan<Vector3>)[side, -side])
        {
            // A little way to either side the surface faces other ways if this is a corner. On a wall, near its end too, the hero
            // slides as the physics has it.
            var probe = centre + (way * radius);
            var beyond = Nearest(probe, radius * 2)?.Normal;
            if (beyond is { } other && Vector3.Dot(other, normal) > SameFacing)
            {
                return natural;
            }

            var share = beyond is { } face ? (direction - (MathF.Min(0, Vector3.Dot(direction, face)) * face)).Length() : 1;
            if (share > roundShare && !IsBlocked(probe))
            {
                (round, roundShare) = (way, share);
            }
        }

        return round == Vector3.Zero ? natural : (round, roundShare);
    }

    /// <summary>The level direction away from the nearest solid surface within reach, seen from the side, and its distance.</summary>
    private (Vector3 Normal, float Distance)? Nearest(Vector3 point, float reach)
    {
        (Vector3, float)? found = null;
        var nearest = reach;
        foreach (var collider in _near)
        {
            var away = point - collider.ClosestPoint(point);
            var distance = away.Length();
            if (distance <= nearest && distance > 0 && MathF.Abs(away.Y) < FloorSlope * distance)
            {
                nearest = distance;
                found = (Vector3.Normalize(away.Flat()), distance);
            }
        }

        return found;
    }

    private bool IsBlocked(Vector3 point)
    {
        foreach (var collider in _near)
        {
            if (collider.ClosestPoint(point) == point)
            {
                return true;
            }
        }

        return false;
    }
}
