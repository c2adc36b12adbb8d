using Quenlar.Engine.Physics;

namespace Quenlar.Workbench.Playing.Ground;

/// <summary>A level as a fine grid of heights: where the hero can stand, what blocks sight, and where pads and slides lead.</summary>
internal sealed class Terrain
{
    public const float CellSize = 0.25f;
    public const float HeroRadius = 0.35f;
    public const float StepHeight = 0.22f;

    /// <summary>The height of a cell with nothing safe to stand on.</summary>
    public const float Pit = float.NegativeInfinity;

    private readonly Vector2 _origin;

    public Terrain(Bounds bounds)
    {
        _origin = new Vector2(MathF.Floor(bounds.Min.X) - 1, MathF.Floor(bounds.Min.Z) - 1);
        Width = (int)((bounds.Size.X + 3) / CellSize);
        Depth = (int)((bounds.Size.Z + 3) / CellSize);
        Heights = new float[Count];
        Tops = new float[Count];
        Ferried = new float[Count];
        Array.Fill(Heights, Pit);
        Array.Fill(Ferried, Pit);
    }

    public int Width { get; }
    public int Depth { get; }
    public int Count => Width * Depth;

    /// <summary>How high the hero's feet would be. Walls are grown by the hero's radius, and are simply too high to step onto.</summary>
    public float[] Heights { get; }

    /// <summary>The top of whatever stops sight and bullets.</summary>
    public float[] Tops { get; }

    /// <summary>The height of a moving platform that has been seen to pass.</summary>
    public float[] Ferried { get; }

    /// <summary>The cells that carry the hero off, each with the cell of the landing.</summary>
    public Dictionary<int, int> Launches { get; } = [];

    /// <summary>A point outside the grid belongs to its rim, which is always a pit.</summary>
    public int CellAt(Vector2 point)
    {
        var place = ((point - _origin) / CellSize) + new Vector2(0.5f);
        return (Math.Clamp((int)place.Y, 0, Depth - 1) * Width) + Math.Clamp((int)place.X, 0, Width - 1);
    }

    public Vector2 PointOf(int cell) => _origin + (new Vector2(cell % Width, cell / Width) * CellSize);

    /// <summary>The height at which a cell can be crossed, now or when its platform comes.</summary>
    public float WayHeight(int cell) => Heights[cell] == Pit ? Ferried[cell] : Heights[cell];

    public IEnumerable<int> CellsIn(Bounds bounds, float margin) =>
        CellsBetween(bounds.Min.OnMap() - new Vector2(margin), bounds.Max.OnMap() + new Vector2(margin));

    public IEnumerable<int> CellsAround(Vector2 center, float radius) =>
        CellsBetween(center - new Vector2(radius), center + new Vector2(radius))
            .Where(cell => Vector2.Distance(PointOf(cell), center) <= radius);

    /// <summary>The cells in which the axis of the hero's body would be within <paramref name="reach"/> of the volume.</summary>
    public IEnumerable<int> CellsTouching(Collider volume, float reach)
    {
        var bounds = volume.Bounds;
        return CellsIn(bounds, reach).Where(cell =>
        {
            var feet = WayHeight(cell);
            var point = PointOf(cell).AtHeight(Maths.Clamp(bounds.Center.Y, feet, feet + 1.5f));
            return feet != Pit && Vector3.Distance(volume.ClosestPoint(point), point) <= reach;
        });
    }

    public bool IsInSight(Vector2 from, Vector2 to, float eyeHeight)
    {
        var steps = (int)(Vector2.Distance(from, to) / CellSize) + 1;
        for (var step = 1; step < steps; step++)
        {
            if (Tops[CellAt(Vector2.Lerp(from, to, (float)step / steps))] > eyeHeight)
            {
                return false;
            }
        }

        return true;
    }

    private IEnumerable<int> CellsBetween(Vector2 min, Vector2 max)
    {
        var (first, last) = (CellAt(min), CellAt(max));
        for (var z = Math.Max(1, first / Width); z <= Math.Min(Depth - 2, last / Width); z++)
        {
            for (var x = Math.Max(1, first % Width); x <= Math.Min(Width - 2, last % Width); x++)
            {
                yield return (z * Width) + x;
            }
        }
    }
}
