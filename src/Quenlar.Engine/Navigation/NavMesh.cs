/*
 * Links baked triangles that share an edge, and finds where a point or a short move ends up on the
 * open ones. Obstacles close triangles through ChangeBlockers, whose new Version makes a walking
 * NavAgent plan again. Slide reuses one list between calls, so two calls on the same mesh must not
 * overlap.
 */
namespace Quenlar.Engine.Navigation;

/// <summary>A place on a navigation mesh.</summary>
internal readonly record struct NavPoint(NavMesh Mesh, int Triangle, Vector3 Position);

/// <summary>The walkable area as connected triangles.</summary>
internal sealed class NavMesh
{
    private readonly List<int> _nearby = new(32);

    public NavMesh(NavTriangle[] triangles)
    {
        Triangles = triangles;
        Finder = new PathFinder(this);
        Connect();
    }

    public NavTriangle[] Triangles { get; }

    public PathFinder Finder { get; }

    /// <summary>Changes whenever an obstacle switches.</summary>
    public int Version { get; private set; }

    public bool IsOpen(int triangle) => triangle >= 0 && Triangles[triangle].Blockers == 0;

    /// <summary>
    /// Blockers is a count, not a flag: under two overlapping obstacles it is 2, and the triangle
    /// opens only when both have gone.
    /// </summary>
    public void ChangeBlockers(int[] triangles, int change)
    {
        Version++;
        foreach (var triangle in triangles)
        {
            Triangles[triangle].Blockers += change;
        }
    }

    /// <summary>The nearest open place, seen from above.</summary>
    public NavPoint? Nearest(Vector3 point)
    {
        NavPoint? nearest = null;
        var least = float.PositiveInfinity;
        // A distance of 0 cannot be beaten, so the search stops there. The result stays null if
        // there are no triangles or all are blocked.
        for (var i = 0; i < Triangles.Length && least > 0; i++)
        {
            if (Triangles[i].Blockers == 0 && Triangles[i].BoundsDistanceSquared(point) < least)
            {
                var candidate = Triangles[i].Closest(point);
                var distance = Planar.DistanceSquared(candidate, point);
                if (distance < least)
                {
                    (nearest, least) = (new NavPoint(this, i, candidate), distance);
                }
            }
        }

        return nearest;
    }

    /// <summary>A short move toward a target that slides along walls and never passes through one.</summary>
    public NavPoint Slide(NavPoint from, Vector3 target)
    {
        // A move from x = 0 to x = 0.2 gives a middle of 0.1 and a reach of 0.11. Triangles are
        // entered only across shared edges within that circle, so one behind a wall is not picked
        // merely for being close to the target.
        var middle = (from.Position + target) / 2;
        var reach = Planar.Distance(from.Position, target) / 2 + 0.01f;
        var best = from;
        var least = float.PositiveInfinity;
        _nearby.Clear();
        _nearby.Add(from.Triangle);
        // The list grows while the loop runs, so the search spreads outward from the starting
        // triangle.
        for (var i = 0; i < _nearby.Count && least > 0; i++)
        {
            var triangle = Triangles[_nearby[i]];
            var candidate = triangle.Closest(target);
            var distance = Planar.DistanceSquared(candidate, target);
            if (distance < least)
            {
                (best, least) = (new NavPoint(this, _nearby[i], candidate), distance);
            }

            for (var edge = 0; edge < 3; edge++)
            {
                var next = triangle.Neighbours[edge];
                if (IsOpen(next) && !_nearby.Contains(next)
                    && Planar.Distance(Planar.ClosestOnSegment(triangle.Corner(edge), triangle.Corner(edge + 1), middle), middle) <= reach)
                {
                    _nearby.Add(next);
                }
            }
        }

        return best;
    }

    private void Connect()
    {
        // Holds the edges still waiting for a partner; those left at the end have no neighbour.
        // Triangles wound alike run along a shared edge in opposite directions: if triangle 0
        // stored (A, B), triangle 5 comes with (B, A) and finds it reversed. The second lookup
        // covers opposite windings. Heights are not part of the key, so terraces a small step
        // apart still connect.
        var unmatched = new Dictionary<(Vector2, Vector2), (int Triangle, int Edge)>();
        for (var i = 0; i < Triangles.Length; i++)
        {
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (Planar.Of(Triangles[i].Corner(edge)), Planar.Of(Triangles[i].Corner(edge + 1)));
                if (unmatched.Remove((to, from), out var other) || unmatched.Remove((from, to), out other))
                {
                    Triangles[i].Neighbours[edge] = other.Triangle;
                    Triangles[other.Triangle].Neighbours[other.Edge] = i;
                }
                else
                {
                    unmatched[(from, to)] = (i, edge);
                }
            }
        }
    }
}
