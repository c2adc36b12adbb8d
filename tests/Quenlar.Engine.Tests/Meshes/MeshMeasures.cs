using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Tests.Meshes;

/// <summary>What tests want to know about a solid.</summary>
internal static class MeshMeasures
{
    public static float Volume(this Mesh mesh) => mesh.Faces().Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6;

    /// <summary>Whether every edge is met by one running the other way.</summary>
    public static bool IsClosed(this Mesh mesh)
    {
        var edges = mesh.Faces()
            .SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .CountBy(edge => edge)
            .ToDictionary();
        return edges.All(edge => edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == edge.Value);
    }

    /// <summary>The area that is wound against its own normals, and so would be drawn from the wrong side.</summary>
    public static float BackwardArea(this Mesh mesh) => mesh.Faces()
        .Select(face => Vector3.Dot(Vector3.Cross(face.B - face.A, face.C - face.A), face.Normal) / 2)
        .Sum(area => MathF.Max(-area, 0));

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> Faces(this Mesh mesh) => mesh.Triangles
        .Select(index => mesh.Vertices[index])
        .Chunk(3)
        .Select(corners => (corners[0].Position, corners[1].Position, corners[2].Position, corners[0].Normal));
}
