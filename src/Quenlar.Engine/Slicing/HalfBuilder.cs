using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Slicing;

/// <summary>Collects the faces on one side of a cut, then caps the openings they leave in the plane.</summary>
internal sealed class HalfBuilder(List<PosedCorner> corners, Vector3 capNormal)
{
    private readonly List<int> _cornerOfVertex = [];
    private readonly List<int> _triangles = [];
    private readonly Dictionary<int, int> _vertexOfCorner = [];

    // Corners in the plane are merged by place, since a hard edge has a vertex for each of its faces.
    private readonly Dictionary<(Vector3, Vector3), int> _rimPointAt = [];
    private readonly List<PosedCorner> _rimPoints = [];
    private readonly List<List<int>> _openEdgesFrom = [];

    public void AddFace(List<int> face)
    {
        for (var i = 2; i < face.Count; i++)
        {
            _triangles.AddRange([VertexOf(face[0]), VertexOf(face[i - 1]), VertexOf(face[i])]);
        }

        for (var i = 0; face.Count >= 3 && i < face.Count; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Count]);
            if (corners[from].Distance == 0 && corners[to].Distance == 0)
            {
                AddOpenEdge(RimPointOf(to), RimPointOf(from));
            }
        }
    }

    public MeshHalf Close(Matrix4x4[] skin, Color color)
    {
        var rims = TraceRims();
        var (u, v) = Polygons.AxesOf(capNormal);
        var filled = new List<int>();
        Polygons.Fill(_rimPoints.ConvertAll(point => new Vector2(Vector3.Dot(point.Posed, u), Vector3.Dot(point.Posed, v))), rims, filled);

        var cap = _rimPoints.ConvertAll(point => point.Vertex with
        {
            Normal = Vector3.TransformNormal(capNormal, Matrix4x4.Transpose(point.Vertex.Bones.Blend(skin))).Normalized(),
            Color = color,
            Glow = 0,
            Tint = 0,
        });
        var edges = rims.ConvertAll(rim =>
            new CutEdge([.. rim.Select(i => cap[i].Position)], [.. rim.Select(i => cap[i].Normal)], [.. rim.Select(i => cap[i].Bones)]));
        var vertices = new MeshVertex[_cornerOfVertex.Count + cap.Count];
        for (var i = 0; i < _cornerOfVertex.Count; i++)
        {
            vertices[i] = corners[_cornerOfVertex[i]].Vertex;
        }

        cap.CopyTo(vertices, _cornerOfVertex.Count);
        return new MeshHalf(vertices, [.. _triangles, .. filled.Select(i => _cornerOfVertex.Count + i)], edges);
    }

    private int VertexOf(int corner)
    {
        if (_vertexOfCorner.TryAdd(corner, _cornerOfVertex.Count))
        {
            _cornerOfVertex.Add(corner);
        }

        return _vertexOfCorner[corner];
    }

    private int RimPointOf(int corner)
    {
        var place = (corners[corner].Vertex.Position, corners[corner].Posed);
        if (_rimPointAt.TryAdd(place, _rimPoints.Count))
        {
            _rimPoints.Add(corners[corner]);
            _openEdgesFrom.Add([]);
        }

        return _rimPointAt[place];
    }

    /// <summary>An edge that two faces of this half share is no opening: its two directions cancel.</summary>
    private void AddOpenEdge(int from, int to)
    {
        if (from != to && !_openEdgesFrom[to].Remove(from))
        {
            _openEdgesFrom[from].Add(to);
        }
    }

    /// <summary>Follows the open edges, splitting off a rim whenever the walk meets itself. A dead end gets no cap.</summary>
    private List<List<int>> TraceRims()
    {
        var rims = new List<List<int>>();
        for (var start = 0; start < _rimPoints.Count; start++)
        {
            List<int> walk = [start];
            while (_openEdgesFrom[walk[^1]] is [.., var next] onward)
            {
                onward.RemoveAt(onward.Count - 1);
                if (walk.IndexOf(next) is >= 0 and var met)
                {
                    rims.Add(walk[met..]);
                    walk.RemoveRange(met, walk.Count - met);
                }

                walk.Add(next);
            }
        }

        return rims;
    }
}
