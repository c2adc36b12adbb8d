namespace Quenlar.Engine.Navigation;

/// <summary>One cell of a navigation mesh. Seen from above its corners run clockwise; edge i leads from corner i to the next.</summary>
internal sealed class NavTriangle
{
    private readonly Vector3 _a, _b, _c;
    private readonly Vector2 _min, _max;

    public NavTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        (_a, _b, _c) = Planar.Side(a, b, c) >= 0 ? (a, b, c) : (a, c, b);
        _min = Planar.Of(Vector3.Min(a, Vector3.Min(b, c)));
        _max = Planar.Of(Vector3.Max(a, Vector3.Max(b, c)));
    }

    /// <summary>The triangle across each edge, or -1.</summary>
    public int[] Neighbours { get; } = [-1, -1, -1];

    /// <summary>How many enabled obstacles stand on it.</summary>
    public int Blockers { get; set; }

    public Vector3 Center => (_a + _b + _c) / 3;

    public Vector3 Corner(int index) => (index % 3) switch { 0 => _a, 1 => _b, _ => _c };

    public float BoundsDistanceSquared(Vector3 point) =>
        Vector2.DistanceSquared(Planar.Of(point), Vector2.Clamp(Planar.Of(point), _min, _max));

    public Vector3 Closest(Vector3 point)
    {
        var (a, b, c) = (Planar.Side(_b, _c, point), Planar.Side(_c, _a, point), Planar.Side(_a, _b, point));
        if (a >= 0 && b >= 0 && c >= 0 && a + b + c > 0)
        {
            return point with { Y = (float)((a * _a.Y + b * _b.Y + c * _c.Y) / (a + b + c)) };
        }

        var best = Planar.ClosestOnSegment(_a, _b, point);
        for (var edge = 1; edge < 3; edge++)
        {
            var candidate = Planar.ClosestOnSegment(Corner(edge), Corner(edge + 1), point);
            if (Planar.DistanceSquared(candidate, point) < Planar.DistanceSquared(best, point))
            {
                best = candidate;
            }
        }

        return best;
    }
}
