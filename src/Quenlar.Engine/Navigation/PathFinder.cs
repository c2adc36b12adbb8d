/*
 * Turns a start and a goal into the corners of a walk across one mesh. Find has Search run A* over
 * the triangles, ListGates follow the parent links in _nodes back from the end, and PullTaut
 * tighten the way through the edges crossed. The order matters, since each step reads what the one
 * before it left in the fields. Those fields are reused from call to call, so searches on one
 * instance must not overlap.
 */
namespace Quenlar.Engine.Navigation;

/// <summary>Finds paths on one mesh: A* for the row of triangles, then a funnel to pull the way taut.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    private readonly Node[] _nodes = new Node[mesh.Triangles.Length];
    private readonly PriorityQueue<int, float> _open = new(mesh.Triangles.Length);
    private readonly List<(Vector3 Left, Vector3 Right)> _gates = new(mesh.Triangles.Length + 1);
    /// <summary>
    /// Stamps the nodes of the current search. A node with another stamp counts as untouched, so
    /// _nodes needs no clearing in between.
    /// </summary>
    private int _search;

    /// <summary>For a goal within <see cref="Navigator.Reach"/> of the mesh, getting to the edge completes the path.</summary>
    public void Find(NavPoint start, Vector3 goal, NavPath path)
    {
        var target = mesh.Nearest(goal) ?? start;
        var end = Search(start, target);
        path.Clear();
        // Search hands back the target only when its triangle was reached. Even then a goal 4 off
        // the mesh gives Partial, because Reach is 1.5.
        var arrives = end == target && Planar.Distance(end.Position, goal) <= Navigator.Reach;
        path.Status = arrives ? NavPathStatus.Complete : NavPathStatus.Partial;
        ListGates(end);
        path.Add(start.Position);
        PullTaut(Inset(start), path);
        path.Add(end.Position);
    }

    /// <summary>Where the line between two points crosses a gate, or the gate's nearer post if it misses.</summary>
    private static Vector3 Crossing(Vector3 left, Vector3 right, Vector3 from, Vector3 to)
    {
        // A goal on this side of the gate is reached by way of its mirror image.
        var (near, far) = (Math.Abs(Planar.Side(left, right, from)), Math.Abs(Planar.Side(left, right, to)));
        // With the points 1 and 3 away from the gate's line, the share is 1 / 4. When both lie on
        // that line it is 0, which avoids dividing by zero.
        var share = near + far > 0 ? (float)(near / (near + far)) : 0;
        return Planar.ClosestOnSegment(left, right, Vector3.Lerp(from, to, share));
    }

    /// <returns>The target, or else the nearest place to it that can be reached.</returns>
    private NavPoint Search(NavPoint start, NavPoint target)
    {
        var nearest = start;
        _search++;
        _open.Clear();
        _nodes[start.Triangle] = new Node { Search = _search, Parent = -1, Entry = start.Position };
        _open.Enqueue(start.Triangle, 0);
        while (_open.TryDequeue(out var current, out _))
        {
            if (current == target.Triangle)
            {
                return target;
            }

            // A triangle is queued again whenever a cheaper way to it turns up; the dearer entries
            // left behind are dropped here.
            if (_nodes[current].IsClosed)
            {
                continue;
            }

            _nodes[current].IsClosed = true;
            var closest = mesh.Triangles[current].Closest(target.Position);
            if (Planar.DistanceSquared(closest, target.Position) < Planar.DistanceSquared(nearest.Position, target.Position))
            {
                nearest = new NavPoint(mesh, current, closest);
            }

            Expand(current, target.Position);
        }

        return nearest;
    }

    private void Expand(int current, Vector3 goal)
    {
        var triangle = mesh.Triangles[current];
        var node = _nodes[current];
        for (var edge = 0; edge < 3; edge++)
        {
            var next = triangle.Neighbours[edge];
            if (!mesh.IsOpen(next))
            {
                continue;
            }

            var entry = Crossing(triangle.Corner(edge), triangle.Corner(edge + 1), node.Entry, goal);
            var cost = node.Cost + Planar.Distance(node.Entry, entry);
            var estimate = cost + Planar.Distance(entry, goal);
            ref var known = ref _nodes[next];
            // A closed triangle keeps its parent for the rest of the search, so the links that
            // ListGates follows lead back to the start.
            if (known.Search != _search || (!known.IsClosed && estimate < known.Estimate))
            {
                known = new Node { Search = _search, Parent = current, Edge = edge, Entry = entry, Cost = cost, Estimate = estimate };
                _open.Enqueue(next, estimate);
            }
        }
    }

    private void ListGates(NavPoint end)
    {
        _gates.Clear();
        // The end goes in as a gate of no width. Once the list is reversed it comes last, and
        // closes the funnel on the end.
        _gates.Add((Inset(end), Inset(end)));
        for (var node = _nodes[end.Triangle]; node.Parent >= 0; node = _nodes[node.Parent])
        {
            var triangle = mesh.Triangles[node.Parent];
            // Edge counts in the parent's triangle. Corners run clockwise, so for someone leaving
            // by that edge its first corner is on the left.
            _gates.Add((triangle.Corner(node.Edge), triangle.Corner(node.Edge + 1)));
        }

        _gates.Reverse();
    }

    private void PullTaut(Vector3 apex, NavPath path)
    {
        var (left, right) = (apex, apex);
        var (leftGate, rightGate) = (0, 0);
        for (var i = 0; i < _gates.Count; i++)
        {
            var gate = _gates[i];
            var turnGate = -1;
            // A post is taken only if it does not widen the funnel. A right post that lands beyond
            // the left side means the way bends round the left post, which becomes the new apex.
            if (Planar.Side(apex, right, gate.Right) <= 0)
            {
                if (Planar.Side(apex, left, gate.Right) >= 0)
                {
                    (right, rightGate) = (gate.Right, i);
                }
                else
                {
                    (apex, turnGate) = (left, leftGate);
                }
            }

            if (turnGate < 0 && Planar.Side(apex, left, gate.Left) >= 0)
            {
                if (Planar.Side(apex, right, gate.Left) <= 0)
                {
                    (left, leftGate) = (gate.Left, i);
                }
                else
                {
                    (apex, turnGate) = (right, rightGate);
                }
            }

            if (turnGate >= 0)
            {
                path.Add(apex);
                (left, right) = (apex, apex);
                // The loop adds one, so scanning resumes at the gate after the one that gave the
                // corner, and later gates are measured again from the new apex.
                i = leftGate = rightGate = turnGate;
            }
        }
    }

    // The funnel cannot tell left from right for a point that lies exactly on a gate.
    private Vector3 Inset(NavPoint point) => Vectors.MoveTowards(point.Position, mesh.Triangles[point.Triangle].Center, 0.002f);

    private struct Node
    {
        public int Search, Parent, Edge;
        public Vector3 Entry;
        public float Cost, Estimate;
        public bool IsClosed;
    }
}
