/*
 * Turns flat outlines into triangles by cutting off one corner at a time. Fill tells shells from
 * holes by the sign of their area, splices each hole into the smallest shell around it, then
 * passes the shells to ClipEars, which consumes the list it is given. A face without holes can go
 * straight to ClipEars once AxesOf has given axes to flatten it in. Triangles are appended as the
 * indices found in the outline, in its own winding.
 */
namespace Quenlar.Engine.Meshes;

/// <summary>Fills flat outlines with triangles. Outlines are lists of indices into a list of points.</summary>
internal static class Polygons
{
    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static double Area(IReadOnlyList<Vector2> points, List<int> outline)
    {
        var sum = 0.0;
        for (var i = 2; i < outline.Count; i++)
        {
            // Each turn is twice the signed area of one triangle in a fan from the first point, so
            // dents subtract themselves. A unit square gives 1 + 1, halved to 1.
            sum += Turn(points[outline[0]], points[outline[i - 1]], points[outline[i]]);
        }

        return sum / 2;
    }

    /// <summary>Two axes of a plane, such that an outline wound to face along the normal runs anticlockwise in them.</summary>
    public static (Vector3 U, Vector3 V) AxesOf(Vector3 normal)
    {
        // A cross product of parallel vectors vanishes, so a normal close to Y is crossed with X
        // instead.
        var u = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return (u, Vector3.Cross(normal, u));
    }

    /// <summary>Fills anticlockwise outlines, leaving clockwise ones open as holes. Every edge ends up in exactly one triangle.</summary>
    public static void Fill(IReadOnlyList<Vector2> points, List<List<int>> outlines, List<int> triangles)
    {
        // Smallest first, so that Find picks the innermost shell. The copies spare the caller's
        // lists, since bridging lengthens a shell and clipping empties it.
        var shells = outlines.Where(o => Area(points, o) >= 0).OrderBy(o => Area(points, o)).Select(o => o.ToList()).ToList();
        // Slits run to the right, so the holes there must already be part of the shell, to be
        // landed on or steered around.
        var holes = outlines.Where(o => Area(points, o) < 0).OrderByDescending(o => o.Max(i => points[i].X));
        foreach (var hole in holes)
        {
            if (shells.Find(shell => hole.TrueForAll(i => Contains(points, shell, points[i]))) is { } around)
            {
                Bridge(points, around, hole);
            }
            else
            {
                // With no shell around it, the hole is filled in its own clockwise winding, so its
                // edges still get their triangles.
                ClipEars(points, [.. hole], triangles);
            }
        }

        foreach (var shell in shells)
        {
            ClipEars(points, shell, triangles);
        }
    }

    /// <summary>Uses up the outline. A tangled one still gets all its triangles, so the surface it closes stays closed.</summary>
    public static void ClipEars(IReadOnlyList<Vector2> points, List<int> outline, List<int> triangles)
    {
        var corner = 0;
        while (outline.Count >= 3)
        {
            var count = outline.Count;
            corner = FindEar(points, outline, corner);
            triangles.Add(outline[(corner + count - 1) % count]);
            triangles.Add(outline[corner]);
            triangles.Add(outline[(corner + 1) % count]);
            outline.RemoveAt(corner);
            // Skips the neighbour, so cuts spread around the outline instead of fanning from one
            // corner. FindEar wraps an index past the end.
            corner++;
        }
    }

    private static int FindEar(IReadOnlyList<Vector2> points, List<int> outline, int start)
    {
        var count = outline.Count;
        var (flattest, leastTurn) = (0, double.MaxValue);
        for (var step = 0; step < count; step++)
        {
            var corner = (start + step) % count;
            var (a, b, c) = (points[outline[(corner + count - 1) % count]], points[outline[corner]], points[outline[(corner + 1) % count]]);
            var turn = Turn(a, b, c);
            // The corner must stand out from its diagonal by over 1e-5 of the diagonal's length,
            // whatever the scale.
            if (turn > 1e-5 * Vector2.DistanceSquared(a, c) && IsEmpty(points, outline, a, b, c))
            {
                return corner;
            }

            if (Math.Abs(turn) < leastTurn)
            {
                (flattest, leastTurn) = (corner, Math.Abs(turn));
            }
        }

        // Without a proper ear, the corner with the smallest triangle goes, so ClipEars still
        // shrinks the outline and ends.
        return flattest;
    }

    private static bool IsEmpty(IReadOnlyList<Vector2> points, List<int> outline, Vector2 a, Vector2 b, Vector2 c)
    {
        var onDiagonal = -1e-5 * Vector2.DistanceSquared(a, c);
        foreach (var index in outline)
        {
            var p = points[index];
            // Positions are compared, not indices, because a slit lists its ends twice. Points on
            // the edges or a hair beyond the diagonal block the ear too.
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= onDiagonal)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Joins a hole to its shell by a slit from the hole's rightmost corner to the nearest corner in sight on its right.</summary>
    private static void Bridge(IReadOnlyList<Vector2> points, List<int> shell, List<int> hole)
    {
        var start = hole.IndexOf(hole.MaxBy(i => points[i].X));
        var from = points[hole[start]];
        var landing = Enumerable.Range(0, shell.Count)
            .OrderBy(i => Vector2.DistanceSquared(from, points[shell[i]]))
            .FirstOrDefault(i => points[shell[i]].X >= from.X && !Crosses(points, shell, from, points[shell[i]]));
        // Shell 0 1 2 3 landing at 2, with hole 4 5 6 7 starting at 5, becomes 0 1 2 5 6 7 4 5 2
        // 3.
        shell.InsertRange(landing + 1, [.. hole[start..], .. hole[..(start + 1)], shell[landing]]);
    }

    private static bool Crosses(IReadOnlyList<Vector2> points, List<int> outline, Vector2 a, Vector2 b)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (points[outline[i]], points[outline[(i + 1) % outline.Count]]);
            // The signs must differ strictly, so edges that merely touch the slit, as at its
            // landing corner, do not count.
            if (Turn(a, b, from) * Turn(a, b, to) < 0 && Turn(from, to, a) * Turn(from, to, b) < 0)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Contains(IReadOnlyList<Vector2> points, List<int> outline, Vector2 p)
    {
        var isInside = false;
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (points[outline[i]], points[outline[(i + 1) % outline.Count]]);
            // Flips for each edge to the right of the point. An end level with it counts as below,
            // so a corner between two rising edges counts once.
            if (from.Y > p.Y != to.Y > p.Y && Turn(from, to, p) > 0 == to.Y > from.Y)
            {
                isInside = !isInside;
            }
        }

        return isInside;
    }

    /// <summary>
    /// Twice the signed area of a triangle, positive if c lies left of the way from a to b.
    /// Widening before subtracting limits rounding.
    /// </summary>
    private static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
