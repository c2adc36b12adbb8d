/*
 * Bakes a layout in one pass: floors become terraces, permanent blocks and steep edges become
 * walls, and obstacle footprints become cuts. Bake subtracts the walls from the shrunken floor,
 * and Triangulate splits the rest along terrace and cut outlines, so that each cut can list its
 * own triangles. The obstacles get those lists only once the mesh exists, because the indices
 * refer to it. _triangles is only ever added to, so a baker serves for a single Bake.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Quenlar.Engine.Navigation.Baking;

/// <summary>Turns a layout into triangles. Obstacles are cut in rather than out, so that they can switch without another bake.</summary>
internal sealed class NavBaker(float agentRadius, float agentHeight, float stepHeight)
{
    private const double MinIslandArea = 0.05;

    // Floors that were meant to meet may miss each other by a rounding error.
    private const double Seam = 0.005;

    private readonly List<NavTriangle> _triangles = [];
    private List<Terrace> _terraces = [];

    public NavMesh Bake(NavLayout layout)
    {
        _terraces = Terrace.From(layout.Floors);
        var walls = new List<Geometry>(Cliffs());
        var cuts = new List<Cut>();
        foreach (var block in layout.Blocks)
        {
            var footprint = Footprint(block);
            if (block.Obstacle is { } obstacle)
            {
                cuts.Add(new Cut(obstacle, footprint, []));
            }
            else
            {
                walls.Add(footprint);
            }
        }

        // Growing by Seam closes gaps of up to twice that, 1 cm. The shrink below takes it off
        // again: for an agent radius of 0.35 it is 0.355, which leaves the agent's centre 0.35
        // from the outer edge.
        var floor = Outlines.Grow(Outlines.Areas(Outlines.Union(_terraces.Select(terrace => terrace.Area))), Seam);
        var walkable = Outlines.Areas(Outlines.Subtract(Outlines.Grow(floor, -agentRadius - Seam), Outlines.Union(walls)), MinIslandArea);
        if (!walkable.IsEmpty)
        {
            Triangulate(walkable, cuts);
        }

        var mesh = new NavMesh([.. _triangles]);
        foreach (var cut in cuts)
        {
            cut.Obstacle.Cover(mesh, [.. cut.Triangles]);
        }

        return mesh;
    }

    /// <summary>The strips along which two terraces meet at more than a step's height.</summary>
    private IEnumerable<Geometry> Cliffs()
    {
        for (var i = 0; i < _terraces.Count; i++)
        {
            var reach = Outlines.Grow(_terraces[i].Area, Seam);
            foreach (var other in _terraces.Skip(i + 1))
            {
                var terrace = _terraces[i];
                // Both planes are straight, so their height difference along a line is greatest at
                // one of its ends, and testing the ends is enough. One steep end walls off the
                // whole segment.
                bool IsSteep(Coordinate point) => MathF.Abs(terrace.HeightAt(point) - other.HeightAt(point)) > stepHeight + Seam;

                foreach (var line in LinearComponentExtracter.GetLines(Outlines.Intersect(other.Area.Boundary, reach)))
                {
                    foreach (var (from, to) in line.Coordinates.Zip(line.Coordinates.Skip(1)))
                    {
                        if (IsSteep(from) || IsSteep(to))
                        {
                            yield return Outlines.Grow(Outlines.Line(from, to), agentRadius);
                        }
                    }
                }
            }
        }
    }

    /// <summary>The area that a block denies to agents; empty if they step over it or walk under it.</summary>
    private Geometry Footprint(NavBlock block)
    {
        var hull = Outlines.Hull(block.Points);
        var middle = hull.Centroid.Coordinate;
        // Off all terraces this is null, which makes both comparisons below false, so the block
        // counts as in the way. With ground at 0, a step of 0.3 and an agent of 1.8, a box from 0
        // to 0.25 is clear and so is a beam from 2 up, but a shelf from 1 to 2 is not.
        var ground = _terraces.Find(terrace => terrace.Contains(middle))?.HeightAt(middle);
        var isClear = block.Points.All(point => point.Y <= ground + stepHeight)
            || block.Points.All(point => point.Y >= ground + agentHeight);
        return isClear ? Outlines.Union([]) : Outlines.Grow(hull, agentRadius);
    }

    private void Triangulate(Geometry walkable, List<Cut> cuts)
    {
        var inside = new IndexedPointInAreaLocator(walkable);
        var areas = _terraces.Select(terrace => terrace.Area).Concat(cuts.Select(cut => cut.Area)).Append(walkable);
        var polygonizer = new Polygonizer();
        // The union breaks the lines wherever they cross, as the polygonizer needs. No face then
        // straddles an outline, so one sample point speaks for the whole face.
        polygonizer.Add(Outlines.Union(areas.Select(area => area.Boundary)));
        foreach (var face in polygonizer.GetPolygons())
        {
            var sample = face.InteriorPoint;
            if (inside.Locate(sample.Coordinate) == Location.Exterior)
            {
                continue;
            }

            // The strips that Seam bridged lie in no terrace and take the plane of the nearest.
            var terrace = _terraces.Find(each => each.Contains(sample.Coordinate)) ?? _terraces.MinBy(each => each.Area.Distance(sample))!;
            Vector3 Lift(Coordinate point) => new((float)point.X, terrace.HeightAt(point), (float)point.Y);

            var first = _triangles.Count;
            foreach (var triangle in new ConstrainedDelaunayTriangulator(face).GetTriangles())
            {
                var (a, b, c) = (triangle.GetCoordinate(0), triangle.GetCoordinate(1), triangle.GetCoordinate(2));
                _triangles.Add(new NavTriangle(Lift(a), Lift(b), Lift(c)));
            }

            // A face under two overlapping cuts goes to both, and the mesh counts its blockers.
            foreach (var cut in cuts.Where(cut => SimplePointInAreaLocator.IsContained(sample.Coordinate, cut.Area)))
            {
                cut.Triangles.AddRange(Enumerable.Range(first, _triangles.Count - first));
            }
        }
    }

    private sealed record Cut(NavObstacle Obstacle, Geometry Area, List<int> Triangles);
}
