namespace Quenlar.Engine.Meshes;

/// <summary>A closed surface stretched over a stack of rings, not yet placed or coloured. See <see cref="Solids"/>.</summary>
public sealed class Solid
{
    /// <summary>Faces that meet at up to 56 degrees shade as one, which takes in the corners of a bevel but not a hexagon.</summary>
    private const float SmoothCosine = 0.559f;

    private const float WeldsPerMetre = 100_000;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _progress = [];
    private readonly List<List<int>> _faces = [];
    private (MeshVertex[] Vertices, int[] Triangles)? _smooth;
    private (MeshVertex[] Vertices, int[] Triangles)? _faceted;

    /// <param name="rings">Outlines with equally many points; points that coincide are merged.</param>
    /// <param name="isLoop">Joins the last ring to the first instead of capping both.</param>
    public Solid(IReadOnlyList<Vector3[]> rings, bool isLoop = false)
    {
        var welded = Weld(rings);
        for (var ring = 0; ring < (isLoop ? rings.Count : rings.Count - 1); ring++)
        {
            var (lower, upper) = (welded[ring], welded[(ring + 1) % rings.Count]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                AddFace([lower[i], lower[next], upper[next], upper[i]]);
            }
        }

        if (!isLoop)
        {
            AddFace(Enumerable.Reverse(welded[0]));
            AddFace(welded[^1]);
        }

        var isInsideOut = _faces.Sum(face => Vector3.Dot(_points[face[0]], AreaOf(face))) < 0;
        if (isInsideOut)
        {
            _faces.ForEach(face => face.Reverse());
        }
    }

    private Solid(Solid source, Func<Vector3, Vector3> move)
    {
        _points = [.. source._points.Select(move)];
        _progress = source._progress;
        _faces = source._faces;
    }

    public IReadOnlyList<Vector3> Points => _points;

    public Solid Deformed(Func<Vector3, Vector3> move) => new(this, move);

    /// <summary>White triangles. The V coordinate runs from 0 at the first ring to 1 at the last.</summary>
    internal (MeshVertex[] Vertices, int[] Triangles) Shaded(bool flat) =>
        flat ? _faceted ??= Shade(0.9999f) : _smooth ??= Shade(SmoothCosine);

    private int[][] Weld(IReadOnlyList<Vector3[]> rings)
    {
        var centres = rings.Select(ring => ring.Aggregate(Vector3.Add) / ring.Length).ToArray();
        var length = MathF.Max(centres.Zip(centres.Skip(1), Vector3.Distance).Sum(), 1e-6f);
        var known = new Dictionary<Vector3, int>();
        var welded = new int[rings.Count][];
        var travelled = 0f;
        for (var ring = 0; ring < rings.Count; ring++)
        {
            travelled += ring > 0 ? Vector3.Distance(centres[ring - 1], centres[ring]) : 0;
            welded[ring] = Array.ConvertAll(rings[ring], IndexOf);
        }

        return welded;

        int IndexOf(Vector3 point)
        {
            var key = Vector3.Round(point * WeldsPerMetre) + Vector3.Zero;
            if (known.TryAdd(key, _points.Count))
            {
                _points.Add(point);
                _progress.Add(travelled / length);
            }

            return known[key];
        }
    }

    private void AddFace(IEnumerable<int> corners)
    {
        var face = corners.Distinct().ToList();
        if (face.Count >= 3)
        {
            _faces.Add(face);
        }
    }

    private Vector3 AreaOf(List<int> face)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < face.Count; i++)
        {
            sum += Vector3.Cross(_points[face[i - 1]] - _points[face[0]], _points[face[i]] - _points[face[0]]);
        }

        return sum / 2;
    }

    /// <summary>Normals are weighted by area, so a broad face stays flat and its narrow bevel does the curving.</summary>
    private (MeshVertex[], int[]) Shade(float smoothCosine)
    {
        var areas = _faces.ConvertAll(AreaOf);
        var normals = areas.ConvertAll(Direction);
        var facesAt = _faces.SelectMany((face, index) => face.Select(point => (point, index))).ToLookup(c => c.point, c => c.index);
        var vertices = new List<MeshVertex>();
        var triangles = new List<int>();
        var known = new Dictionary<(int, Vector3), int>();
        for (var face = 0; face < _faces.Count; face++)
        {
            var facing = normals[face];
            var corners = _faces[face].ConvertAll(point => VertexAt(point, facing));
            var (u, v) = Polygons.AxesOf(facing);
            var flattened = _faces[face].ConvertAll(point => new Vector2(Vector3.Dot(_points[point], u), Vector3.Dot(_points[point], v)));
            var filled = new List<int>();
            Polygons.ClipEars(flattened, [.. Enumerable.Range(0, corners.Count)], filled);
            triangles.AddRange(filled.Select(corner => corners[corner]));
        }

        return ([.. vertices], [.. triangles]);

        int VertexAt(int point, Vector3 facing)
        {
            var (normal, outward) = (Vector3.Zero, Vector3.Zero);
            foreach (var other in facesAt[point])
            {
                outward += normals[other];
                normal += Vector3.Dot(normals[other], facing) >= smoothCosine ? areas[other] : Vector3.Zero;
            }

            if (known.TryAdd((point, normal), vertices.Count))
            {
                vertices.Add(new MeshVertex(_points[point], Direction(normal), Color.White)
                {
                    OutlineNormal = Direction(outward),
                    Uv = new Vector2(0, _progress[point]),
                });
            }

            return known[(point, normal)];
        }
    }

    /// <summary>The areas of small faces are far below what the usual normalising takes for zero.</summary>
    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
