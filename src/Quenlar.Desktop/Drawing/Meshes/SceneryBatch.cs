/*
 * Merges the solid triangles of still meshes into one mesh in world space, so that they can be
 * drawn together. The constructor places the members' vertices and indices one after the other,
 * cuts each member's indices into clusters with their own bounds, and hands those back through
 * Join. World stays the identity, as the vertices are already placed. Members give up their share
 * through Release, and the last one frees the mesh.
 */
using System.Buffers;
using Quenlar.Desktop.Drawing.Gpu;
using Quenlar.Engine.Meshes;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Meshes;

/// <summary>Still meshes of one material merged into one, of which only the clusters in view are drawn.</summary>
internal sealed class SceneryBatch : MeshDraw
{
    /// <summary>
    /// A multiple of three, so no triangle is split between clusters.
    /// </summary>
    private const int IndicesPerCluster = 3 * 400;

    private int _members;

    /// <summary>
    /// Needs at least one member, and members of one material and tint, since the first speaks for
    /// all. None may be in a batch already, as Join replaces the old one without releasing it.
    /// </summary>
    public SceneryBatch(GL gl, List<MeshInstance> members)
    {
        _members = members.Count;
        Material = members[0].Material;
        Tint = members[0].Tint;
        Bounds = members[0].Bounds;
        Ranges = new IndexRanges();

        var vertices = ArrayPool<MeshVertex>.Shared.Rent(members.Sum(member => member.Mesh.VertexCount));
        var indices = new int[members.Sum(member => member.Mesh.SolidIndices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var member in members)
        {
            var run = indices.AsSpan(indexCount, member.Mesh.SolidIndices.Length);
            PlaceVertices(member, vertices.AsSpan(vertexCount));
            PlaceIndices(member, vertexCount, run);
            // Has to follow both placings: Cluster looks up placed vertices through indices that
            // already count from the start of the batch.
            member.Join(this, Cluster(vertices, run, indexCount));
            vertexCount += member.Mesh.VertexCount;
            indexCount += run.Length;
        }

        Mesh = new GpuMesh(gl);
        Mesh.Upload(vertices.AsSpan(0, vertexCount), indices);
        ArrayPool<MeshVertex>.Shared.Return(vertices);
    }

    public void Release()
    {
        if (--_members == 0)
        {
            Mesh.Dispose();
        }
    }

    private static void PlaceVertices(MeshInstance member, Span<MeshVertex> placed)
    {
        var world = member.World;
        Matrix4x4.Invert(world, out var inverse);
        // Normals take the inverse transpose to stay upright on unevenly scaled surfaces: with X
        // doubled, (1, 1, 0) becomes (0.5, 1, 0).
        var turn = Matrix4x4.Transpose(inverse);
        var source = member.Renderer.Mesh!.Vertices;
        for (var i = 0; i < source.Length; i++)
        {
            placed[i] = source[i];
            placed[i].Position = Vector3.Transform(source[i].Position, world);
            placed[i].Normal = Vector3.TransformNormal(source[i].Normal, turn);
            placed[i].OutlineNormal = Vector3.TransformNormal(source[i].OutlineNormal, turn);
        }
    }

    private static void PlaceIndices(MeshInstance member, int firstVertex, Span<int> placed)
    {
        var source = member.Mesh.SolidIndices;
        for (var i = 0; i < source.Length; i++)
        {
            placed[i] = firstVertex + source[i];
        }

        // A mirror image has its triangles inside out.
        if (member.World.GetDeterminant() < 0)
        {
            // Reversing the run flips its triangles: 0, 1, 2 becomes 2, 1, 0. MeshPainter can't do
            // it later, as it sees just the batch's identity matrix.
            placed.Reverse();
        }
    }

    /// <summary>Triangles that follow one another lie close together, so even a whole floor is culled piece by piece.</summary>
    private static SceneryCluster[] Cluster(MeshVertex[] vertices, ReadOnlySpan<int> indices, int firstIndex)
    {
        // Rounds up: 3000 indices make (3000 + 1199) / 1200 = 3 clusters, of 1200, 1200 and 600.
        // An empty run makes none.
        var clusters = new SceneryCluster[(indices.Length + IndicesPerCluster - 1) / IndicesPerCluster];
        for (var i = 0; i < clusters.Length; i++)
        {
            var start = i * IndicesPerCluster;
            var run = indices.Slice(start, Math.Min(IndicesPerCluster, indices.Length - start));
            var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var index in run)
            {
                min = Vector3.MinNative(min, vertices[index].Position);
                max = Vector3.MaxNative(max, vertices[index].Position);
            }

            clusters[i] = new SceneryCluster(firstIndex + start, run.Length, Bounds.FromMinMax(min, max));
        }

        return clusters;
    }
}

/// <summary>A run of a batch's indices and the box around its triangles.</summary>
internal readonly record struct SceneryCluster(int First, int Count, Bounds Bounds);
