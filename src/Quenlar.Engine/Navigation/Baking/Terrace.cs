/*
 * Sorts floors into planes and works down from the plane with the highest corner, keeping of each
 * only what the planes before it leave open. A terrace's height can also be asked for outside its
 * own area, which NavBaker does to compare neighbours.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;

namespace Quenlar.Engine.Navigation.Baking;

/// <summary>All the floor that lies in one plane and is not covered by a higher one.</summary>
internal sealed class Terrace(Geometry area, Vector3 slope)
{
    private readonly IndexedPointInAreaLocator _locator = new(area);

    public Geometry Area => area;

    public static List<Terrace> From(IEnumerable<Vector3[]> floors)
    {
        var terraces = new List<Terrace>();
        var covered = Outlines.Union([]);
        // Upright or degenerate floors have a normal.Y of zero, so their slope is not finite and
        // they drop out here.
        var planes = floors
            .Where(floor => floor.Length >= 3 && SlopeOf(floor).IsFinite())
            .GroupBy(SlopeOf)
            .OrderByDescending(plane => plane.Max(floor => floor.Max(corner => corner.Y)));
        foreach (var plane in planes)
        {
            var whole = Outlines.Areas(Outlines.Union(plane.Select(Outlines.Polygon)));
            var open = Outlines.Subtract(whole, covered);
            covered = Outlines.Areas(Outlines.Union([covered, whole]));
            if (!open.IsEmpty)
            {
                terraces.Add(new Terrace(open, plane.Key));
            }
        }

        return terraces;
    }

    public bool Contains(Coordinate point) => _locator.Locate(point) != Location.Exterior;

    public float HeightAt(Coordinate point) => (float)(slope.X * point.X + slope.Y + slope.Z * point.Y);

    /// <summary>The floor's plane: its rise along x, its height at the origin and its rise along z.</summary>
    private static Vector3 SlopeOf(Vector3[] floor)
    {
        // Summing a fan from corner 0 also suits concave outlines, and the winding cancels out in
        // the ratios. A ramp through (0, 0, 0), (4, 1, 0) and (4, 1, 4) has the normal (4, -16, 0)
        // and so rises 0.25 along x.
        var normal = Vector3.Zero;
        for (var i = 2; i < floor.Length; i++)
        {
            normal += Vector3.Cross(floor[i - 1] - floor[0], floor[i] - floor[0]);
        }

        // Rounded because From groups by this value, and float noise would otherwise split a
        // plane.
        var (x, z) = (MathF.Round(-normal.X / normal.Y, 4), MathF.Round(-normal.Z / normal.Y, 4));
        return new Vector3(x, MathF.Round(floor[0].Y - x * floor[0].X - z * floor[0].Z, 3), z);
    }
}
