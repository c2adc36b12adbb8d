using Quenlar.Engine.Physics;

namespace Quenlar.Engine.Navigation;

/// <summary>
/// What can be walked to from one point over the walkable area of the enabled surfaces: past the obstacles that may be passed, down off
/// the edge of a higher floor, and by places off the area that join parts of it, such as a plank over a gap, or a pad that throws one
/// somewhere else.
/// </summary>
public sealed class NavReach
{
    // How far below or above a place the walkable area may lie and still be stepped to from it.
    private const float StepDown = 1;
    private const float StepUp = 0.5f;

    // Places closer than this, seen from above, are one floor.
    private const float Seam = 0.2f;

    // Where the walkable area ends at an edge, a lower floor within this distance, seen from above, can be dropped to.
    private const float DropReach = 1;
    private const float DropStep = 0.3f;
    private const float MaxDrop = 3;
    private const float DropSampling = 0.25f;

    private readonly List<Place> _places = [];
    private readonly Dictionary<NavMesh, bool[]> _reached = [];
    private readonly Queue<(NavMesh? Mesh, int Index)> _open = new();
    private readonly Dictionary<NavMesh, List<int>[]> _drops = [];

    /// <summary>Somewhere off the walkable area that one can stand on or touch, and so reach what lies within reach of its box.</summary>
    /// <returns>Its number, for <see cref="AddWay"/> and <see cref="IsReached"/>.</returns>
    public int AddPlace(Bounds box, float reach)
    {
        _places.Add(new Place(box, reach));
        return _places.Count - 1;
    }

    /// <summary>Who reaches one place is carried on to another, and not back.</summary>
    public void AddWay(int from, int to) => _places[from].Ways.Add(to);

    /// <summary>Forgets what was reached, and walks out from the start again.</summary>
    /// <param name="isPassable">Whether an enabled obstacle may be walked through, as one that will have opened by then.</param>
    /// <returns>False when the start is not on the walkable area.</returns>
    public bool Spread(Vector3 start, Predicate<NavObstacle> isPassable)
    {
        var world = NavWorld.Current;
        _reached.Clear();
        _open.Clear();
        _places.ForEach(place => place.IsReached = false);
        var shut = new Dictionary<NavMesh, int[]>();
        foreach (var surface in world.Surfaces)
        {
            var mesh = surface.Mesh;
            _reached[mesh] = new bool[mesh.Triangles.Length];
            shut[mesh] = Shut(mesh, surface, isPassable);
        }

        if (world.Place(start) is not { } first)
        {
            return false;
        }

        Reach(first.Mesh, first.Triangle);
        while (_open.TryDequeue(out var next))
        {
            if (next.Mesh is { } mesh)
            {
                SpreadFrom(mesh, next.Index, shut[mesh]);
            }
            else
            {
                SpreadFrom(_places[next.Index], shut);
            }
        }

        return true;
    }

    public bool IsReached(int place) => _places[place].IsReached;

    /// <summary>Whether what was reached comes within the distance of the box, seen from above and at about its height.</summary>
    public bool Touches(Bounds box, float distance) => Touches(box, distance, point => box.ClosestPoint(point));

    /// <summary>Whether someone standing on what was reached, so tall, comes within the distance of the volume.</summary>
    public bool Touches(Collider volume, float distance, float height) => Touches(volume.Bounds, distance, point =>
    {
        var body = point with { Y = Math.Clamp(volume.Bounds.Center.Y, point.Y, point.Y + height) };
        return volume.ClosestPoint(body) - body + point;
    });

    private bool Touches(Bounds box, float distance, Func<Vector3, Vector3> closest)
    {
        foreach (var (mesh, reached) in _reached)
        {
            for (var i = 0; i < reached.Length; i++)
            {
                if (reached[i] && IsNear(mesh.Triangles[i], box, distance, closest))
                {
                    return true;
                }
            }
        }

        return _places.Exists(place => place.IsReached && Gap(place.Box, box) <= distance);
    }

    private static bool IsNear(NavTriangle triangle, Bounds box, float distance) =>
        IsNear(triangle, box, distance, point => box.ClosestPoint(point));

    private static bool IsNear(NavTriangle triangle, Bounds box, float distance, Func<Vector3, Vector3> closest)
    {
        var point = triangle.Closest(box.Center);
        return point.Y >= box.Min.Y - StepDown && point.Y <= box.Max.Y + StepUp && Planar.Distance(point, closest(point)) <= distance;
    }

    private static float Gap(Bounds a, Bounds b)
    {
        var (min, max) = (Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return Planar.Of(Vector3.Max(min - max, Vector3.Zero)).Length();
    }

    /// <summary>For each triangle, how many enabled obstacles that may not be passed stand on it.</summary>
    private static int[] Shut(NavMesh mesh, NavSurface surface, Predicate<NavObstacle> isPassable)
    {
        var shut = new int[mesh.Triangles.Length];
        foreach (var obstacle in surface.GetAllInChildren<NavObstacle>())
        {
            if (obstacle.IsBlocking && obstacle.Mesh == mesh && !isPassable(obstacle))
            {
                Array.ForEach(obstacle.Triangles, triangle => shut[triangle]++);
            }
        }

        return shut;
    }

    /// <summary>For each triangle, the lower ones that can be dropped to from its open edges.</summary>
    private static List<int>[] Drops(NavMesh mesh)
    {
        var triangles = mesh.Triangles;
        var drops = Array.ConvertAll(triangles, _ => new List<int>());
        var edges = Enumerable.Range(0, triangles.Length).Where(i => triangles[i].Neighbours.Contains(-1)).ToList();
        foreach (var from in edges)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                if (triangles[from].Neighbours[edge] >= 0)
                {
                    continue;
                }

                var (a, b) = (triangles[from].Corner(edge), triangles[from].Corner(edge + 1));
                var samples = (int)(Planar.Distance(a, b) / DropSampling) + 1;
                for (var sample = 0; sample <= samples; sample++)
                {
                    var point = Vector3.Lerp(a, b, (float)sample / samples);
                    foreach (var to in edges)
                    {
                        if (to != from && !drops[from].Contains(to) && IsBelow(triangles[to], point))
                        {
                            drops[from].Add(to);
                        }
                    }
                }
            }
        }

        return drops;
    }

    private static bool IsBelow(NavTriangle triangle, Vector3 edge)
    {
        if (triangle.BoundsDistanceSquared(edge) > DropReach * DropReach)
        {
            return false;
        }

        var below = triangle.Closest(edge);
        return below.Y < edge.Y - DropStep && below.Y > edge.Y - MaxDrop && Planar.Distance(below, edge) <= DropReach;
    }

    private void SpreadFrom(NavMesh mesh, int index, int[] shut)
    {
        var triangle = mesh.Triangles[index];
        foreach (var next in triangle.Neighbours)
        {
            if (next >= 0 && shut[next] == 0 && !_reached[mesh][next])
            {
                Reach(mesh, next);
            }
        }

        if (!_drops.TryGetValue(mesh, out var drops))
        {
            _drops[mesh] = drops = Drops(mesh);
        }

        foreach (var next in drops[index])
        {
            if (shut[next] == 0 && !_reached[mesh][next])
            {
                Reach(mesh, next);
            }
        }

        for (var i = 0; i < _places.Count; i++)
        {
            if (!_places[i].IsReached && IsNear(triangle, _places[i].Box, _places[i].Reach))
            {
                Reach(i);
            }
        }
    }

    private void SpreadFrom(Place place, Dictionary<NavMesh, int[]> shut)
    {
        place.Ways.ForEach(Reach);
        for (var i = 0; i < _places.Count; i++)
        {
            if (!_places[i].IsReached && Gap(place.Box, _places[i].Box) <= Seam)
            {
                Reach(i);
            }
        }

        foreach (var (mesh, reached) in _reached)
        {
            for (var i = 0; i < reached.Length; i++)
            {
                if (!reached[i] && shut[mesh][i] == 0 && IsNear(mesh.Triangles[i], place.Box, place.Reach))
                {
                    Reach(mesh, i);
                }
            }
        }
    }

    private void Reach(NavMesh mesh, int triangle)
    {
        _reached[mesh][triangle] = true;
        _open.Enqueue((mesh, triangle));
    }

    private void Reach(int place)
    {
        if (!_places[place].IsReached)
        {
            _places[place].IsReached = true;
            _open.Enqueue((null, place));
        }
    }

    private sealed record Place(Bounds Box, float Reach)
    {
        public List<int> Ways { get; } = [];

        public bool IsReached { get; set; }
    }
}
