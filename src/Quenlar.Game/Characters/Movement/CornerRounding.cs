namespace Quenlar.Game.Characters.Movement;

/// <summary>
/// Steers a run along what it meets, round a corner met nearly head-on, and round a small prop met head-on. The physics slides a round
/// body along a flat wall, but it pushes it straight back from a corner or a face met square, so one that meets either head-on stops
/// there; and where a wall is made of several boxes, the edge of the next one holds it back for a moment.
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

    /// <summary>A run that meets a surface at less than about half a degree only grazes it.</summary>
    private const float Grazing = 0.01f;

    /// <summary>Less gain than this is not worth leaving the way the finger points.</summary>
    private const float MinGain = 0.05f;

    /// <summary>
    /// A face met squarer than this (the share of the run that would slide along it) is met head-on: a run round what stands there
    /// beats crawling along it. Below the half that a drag at 60° to a face keeps, which slides as the physics has it.
    /// </summary>
    private const float HeadOn = 0.4f;

    /// <summary>
    /// How far aside, in radii, the hero steps to go round what it meets head-on: from the middle of a prop two of its widths across,
    /// and no further, so that it stays at a wall.
    /// </summary>
    private const float MostAside = 3;

    /// <summary>How finely the way ahead is sounded, across the run.</summary>
    private const float LaneWidth = 0.05f;

    // Not what breaks: the hero runs into that and smashes it.
    private static readonly LayerMask Solid = LayerMask.Of(LayerNames.Default, LayerNames.Fence);

    private readonly List<Collider> _near = [];

    /// <summary>Which lanes ahead, side by side across the run, are blocked.</summary>
    private bool[] _blocked = [];

    /// <summary>
    /// The side chosen to go round what was met head-on, until the hero runs free again: once it has stepped aside, the other side never
    /// becomes the nearer one, but from the very middle it could, a little way on, by a rounding error or a tremble of the finger.
    /// </summary>
    private Vector3 _aside;

    /// <summary>Lets a new drag choose its own way round.</summary>
    public void Forget() => _aside = default;

    /// <summary>Which way to run, and what share of the speed that way keeps.</summary>
    /// <param name="direction">Level and of unit length.</param>
    /// <param name="travel">How far the run goes before it is steered again.</param>
    public (Vector3 Direction, float Share) Steer(Vector3 feet, Vector3 direction, float radius, float travel)
    {
        var centre = feet + (Vectors.Up * Height);
        var touch = radius + Skin;
        PhysicsQuery.OverlapSphere(centre, (radius * 2) + touch + travel, _near, Solid);
        if (Nearest(centre, touch + travel, direction) is not var (normal, distance))
        {
            _aside = default;
            return (direction, 1);
        }

        // What the physics leaves: the part of the run along the surface, once it is touched.
        var along = direction - (Vector3.Dot(direction, normal) * normal);
        var natural = distance <= touch ? (along.Normalized(), along.Length()) : (direction, 1f);
        var (round, roundShare) = (Vector3.Zero, along.Length() + MinGain);
        var side = Vector3.Cross(Vectors.Up, normal);
        foreach (var way in (ReadOnlySpan<Vector3>)[side, -side])
        {
            // A little way to either side the surface faces other ways if this is a corner. On a flat face the hero slides as the
            // physics has it, unless it meets the face head-on and a short step aside clears what stands there.
            var probe = centre + (way * radius);
            var beyond = Nearest(probe, radius * 2, direction)?.Normal;
            if (beyond is { } other && Vector3.Dot(other, normal) > SameFacing)
            {
                return along.Length() < HeadOn && WayRound(centre, direction, radius, touch + travel) is { } aside
                    ? (Vector3.Dot(side, aside) > 0 ? side : -side, 1)
                    : natural;
            }

            var share = beyond is { } face ? (direction - (MathF.Min(0, Vector3.Dot(direction, face)) * face)).Length() : 1;
            if (share > roundShare && !IsBlocked(probe))
            {
                (round, roundShare) = (way, share);
            }
        }

        return round == Vector3.Zero ? natural : (round, roundShare);
    }

    /// <summary>
    /// The side to step to, across the run, so as to pass what blocks it: the nearer of the two that clear a lane a little wider than
    /// the hero within the farthest step aside, or the side already chosen while that still does. None when neither does, or when the
    /// hero's own lane is clear and the physics will slide it by.
    /// </summary>
    /// <param name="reach">How far ahead of its rim the hero looks for what it will meet.</param>
    private Vector3? WayRound(Vector3 centre, Vector3 direction, float radius, float reach)
    {
        // Lanes lie either side of the hero's middle, none on it, so that from the very middle of a prop both sides look alike.
        var across = Vector3.Cross(Vectors.Up, direction);
        var (body, most) = ((int)MathF.Round(radius / LaneWidth), (int)MathF.Round(MostAside * radius / LaneWidth));
        var half = most + body + 1;
        if (_blocked.Length != half * 2)
        {
            _blocked = new bool[half * 2];
        }

        // Each lane is sounded from behind the hero's middle to a hero's width beyond the face, so that it sees what the hero's back
        // would brush as it steps aside, and the front of what stands there; not whatever stands further on.
        var back = centre - (direction * radius);
        var length = (radius * 3) + reach;
        PhysicsQuery.OverlapSphere(back, (half * LaneWidth) + length, _near, Solid);
        for (var lane = 0; lane < _blocked.Length; lane++)
        {
            var origin = back + (across * ((lane - half + 0.5f) * LaneWidth));
            _blocked[lane] = IsBlocked(origin) || PhysicsQuery.Raycast(origin, direction, out _, length, Solid);
        }

        var (right, left) = (StepAside(half, body, most, 1), StepAside(half, body, most, -1));
        if (right == 0 || left == 0)
        {
            return null;
        }

        var kept = Math.Sign(Vector3.Dot(_aside, across));
        var sign = (kept, right, left) switch
        {
            (1, > 0, _) => 1,
            (-1, _, > 0) => -1,
            (_, > 0, < 0) => 1,
            (_, < 0, > 0) => -1,
            (_, > 0, > 0) => right <= left ? 1 : -1,
            _ => 0,
        };
        _aside = across * sign;
        return sign == 0 ? null : _aside;
    }

    /// <summary>
    /// How many lanes aside the hero must step, that way, to run on with nothing in a lane a little wider than itself; -1 when that is
    /// further than it steps.
    /// </summary>
    private int StepAside(int half, int body, int most, int way)
    {
        for (var step = 0; step <= most; step++)
        {
            var clear = true;
            for (var lane = (way * step) - body - 1; lane <= (way * step) + body && clear; lane++)
            {
                clear = !_blocked[half + lane];
            }

            if (clear)
            {
                return step;
            }
        }

        return -1;
    }

    /// <summary>
    /// The level direction away from the nearest solid surface within reach that the run presses into, seen from the side, and its
    /// distance. What the run leaves behind, or only grazes, is not in its way, however near: the face of a prop just passed is no
    /// reason to turn back toward it.
    /// </summary>
    private (Vector3 Normal, float Distance)? Nearest(Vector3 point, float reach, Vector3 direction)
    {
        (Vector3, float)? found = null;
        var nearest = reach;
        foreach (var collider in _near)
        {
            var away = point - collider.ClosestPoint(point);
            var distance = away.Length();
            if (distance <= nearest && distance > 0 && MathF.Abs(away.Y) < FloorSlope * distance
                && Vector3.Normalize(away.Flat()) is var normal && Vector3.Dot(normal, direction) < -Grazing)
            {
                nearest = distance;
                found = (normal, distance);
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
