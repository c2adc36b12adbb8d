using System.Runtime.InteropServices;
using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Slicing;

/// <summary>A plane cut of one mesh in one pose. It holds nothing of the scene, so it can run on any thread.</summary>
/// <param name="skin">For each bone, the matrix into the plane's space; a single matrix for a mesh without bones.</param>
public sealed class MeshCut(MeshVertex[] vertices, int[] triangles, Matrix4x4[] skin, Plane plane, Color capColor)
{
    /// <summary>Corners this near the plane count as on it, which avoids slivers.</summary>
    private const float Thickness = 1e-5f;

    public MeshCut(Mesh mesh, Plane plane, Color capColor)
        : this(mesh.Vertices, mesh.Triangles, RigidSkin(mesh, Matrix4x4.Identity), plane, capColor)
    {
    }

    public (MeshHalf Negative, MeshHalf Positive) Run() => Run(new CutBuffers());

    /// <summary>Cuts with the working lists of earlier cuts, which nothing else may be using meanwhile.</summary>
    internal (MeshHalf Negative, MeshHalf Positive) Run(CutBuffers buffers)
    {
        var unit = Plane.Normalize(plane);

        // With room for the points where edges cross the plane.
        var corners = buffers.Corners;
        corners.Clear();
        corners.EnsureCapacity(vertices.Length * 5 / 4);
        foreach (var vertex in vertices)
        {
            corners.Add(Pose(vertex, unit));
        }

        var (negative, positive) = (buffers.Negative, buffers.Positive);
        negative.Start(corners, unit.Normal);
        positive.Start(corners, -unit.Normal);
        var (crossings, below, above) = (buffers.Crossings, buffers.Below, buffers.Above);
        crossings.Clear();
        for (var first = 0; first < triangles.Length; first += 3)
        {
            below.Clear();
            above.Clear();
            for (var i = 0; i < 3; i++)
            {
                Walk(triangles[first + i], triangles[first + (i + 1) % 3]);
            }

            // A face in the plane belongs to the solid behind it.
            if (below.Count == 3 && IsSame(below, above))
            {
                var (a, b, c) = (corners[below[0]].Posed, corners[below[1]].Posed, corners[below[2]].Posed);
                (Vector3.Dot(Vector3.Cross(b - a, c - a), unit.Normal) > 0 ? above : below).Clear();
            }

            negative.AddFace(below);
            positive.AddFace(above);
        }

        return (negative.Close(skin, capColor), positive.Close(skin, capColor));

        void Walk(int from, int to)
        {
            var (start, end) = (corners[from].Distance, corners[to].Distance);
            if (start <= 0)
            {
                below.Add(from);
            }

            if (start >= 0)
            {
                above.Add(from);
            }

            if (start * end < 0)
            {
                var crossing = start < 0 ? Crossing(from, to) : Crossing(to, from);
                below.Add(crossing);
                above.Add(crossing);
            }
        }

        // Always measured from the negative end, so the faces on both sides of an edge get the very same point.
        int Crossing(int under, int over)
        {
            if (crossings.TryAdd((under, over), corners.Count))
            {
                var (a, b) = (corners[under], corners[over]);
                var t = a.Distance / (a.Distance - b.Distance);
                corners.Add(new PosedCorner(MeshVertex.Lerp(a.Vertex, b.Vertex, t), Vector3.Lerp(a.Posed, b.Posed, t), 0));
            }

            return crossings[(under, over)];
        }
    }

    private static bool IsSame(List<int> face, List<int> other) =>
        CollectionsMarshal.AsSpan(face).SequenceEqual(CollectionsMarshal.AsSpan(other));

    internal static Matrix4x4[] RigidSkin(Mesh mesh, Matrix4x4 pose) => [.. Enumerable.Repeat(pose, Math.Max(mesh.BoneNames.Length, 1))];

    private PosedCorner Pose(MeshVertex vertex, Plane unit)
    {
        var posed = Vector3.Transform(vertex.Position, vertex.Bones.Blend(skin));
        var distance = Plane.DotCoordinate(unit, posed);
        return new PosedCorner(vertex, posed, MathF.Abs(distance) < Thickness ? 0 : distance);
    }
}

/// <summary>A vertex, where its bones hold it at the moment of the cut, and how far that is from the plane.</summary>
internal readonly record struct PosedCorner(MeshVertex Vertex, Vector3 Posed, float Distance);
