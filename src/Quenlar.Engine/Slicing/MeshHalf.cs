using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Slicing;

/// <summary>What lies on one side of a cut: closed geometry, possibly none, and the rims of its new faces.</summary>
public sealed record MeshHalf(MeshVertex[] Vertices, int[] Triangles, IReadOnlyList<CutEdge> Edges)
{
    public bool IsEmpty => Triangles.Length == 0;

    public Mesh ToMesh(Mesh source) => new(Vertices, Triangles, source.BoneNames, source.BindPoses);
}
