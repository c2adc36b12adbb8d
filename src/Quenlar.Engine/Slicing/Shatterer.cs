/*
 * Splits a mesh into pieces for Shards and remembers them by mesh, count and colour. On a miss,
 * Split cuts the largest piece in two until enough cuts are made, and Centred then moves each
 * piece to its own origin. The cuts run one after another on a single set of buffers, so only one
 * Shatter may run at a time.
 */
using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Slicing;

/// <summary>Breaks meshes up by cutting the biggest piece again and again. The pieces are kept for the next time.</summary>
internal sealed class Shatterer
{
    private const float Slant = 0.6f;

    private readonly Dictionary<(Mesh, int, Color?), (Mesh Mesh, Vector3 Centre)[]> _known = [];
    private readonly CutBuffers _buffers = new();

    /// <summary>Each piece is centred on its own origin, and comes with the place it had in the whole.</summary>
    public (Mesh Mesh, Vector3 Centre)[] Shatter(Mesh whole, int count, Color? inside)
    {
        if (!_known.TryGetValue((whole, count, inside), out var pieces))
        {
            _known[(whole, count, inside)] = pieces = [.. Split(whole, count, inside ?? AverageColor(whole)).Select(Centred)];
        }

        // This is the remembered array itself, so callers must not change it.
        return pieces;
    }

    private List<Mesh> Split(Mesh whole, int count, Color inside)
    {
        // The seed depends on the mesh alone, so it breaks the same way in each run.
        var random = new Random(whole.Vertices.Length);
        List<Mesh> pieces = [whole];
        // Eight pieces take seven cuts. A cut with an empty half adds no piece, so there may be
        // fewer.
        for (var cuts = 1; cuts < count && pieces.MaxBy(piece => piece.Bounds.Size.LengthSquared()) is { } biggest; cuts++)
        {
            var size = biggest.Bounds.Size;
            var longest = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
            // Jitter stays within 0.6 either way, so the part along the longest axis is at least
            // 0.4 and the sum is never zero.
            var normal = Vector3.Normalize(longest + new Vector3(Jitter(), Jitter(), Jitter()));
            var (negative, positive) = new MeshCut(biggest, new Plane(normal, -Vector3.Dot(normal, biggest.Bounds.Center)), inside).Run(_buffers);
            pieces.Remove(biggest);
            pieces.AddRange(new[] { negative, positive }.Where(half => !half.IsEmpty).Select(half => half.ToMesh(whole)));
        }

        return pieces;

        float Jitter() => (random.NextSingle() * 2 - 1) * Slant;
    }

    private static (Mesh, Vector3) Centred(Mesh piece)
    {
        var builder = new MeshBuilder();
        builder.Add(piece, Matrix4x4.CreateTranslation(-piece.Bounds.Center));
        return (builder.ToMesh(), piece.Bounds.Center);
    }

    /// <summary>
    /// A mesh without vertices gives Color.Clear, not a division by zero.
    /// </summary>
    private static Color AverageColor(Mesh mesh) =>
        mesh.Vertices.Aggregate(Color.Clear, (sum, vertex) => sum + vertex.Color) * (1f / Math.Max(mesh.Vertices.Length, 1));
}
