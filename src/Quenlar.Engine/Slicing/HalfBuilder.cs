using System.Runtime.InteropServices;
using Quenlar.Engine.Meshes;

namespace Quenlar.Engine.Slicing;

/// <summary>Collects the faces on one side of a cut, then caps the openings they leave in the plane. It serves cut after cut.</summary>
internal sealed class HalfBuilder
{
    private readonly List<int> _cornerOfVertex = [];
    private readonly List<int> _triangles = [];
    private readonly Dictionary<int, int> _vertexOfCorner = [];

    // Corners in the plane are merged by place, since a hard edge has a vertex for each of its faces.
    private readonly Dictionary<(Vector3, Vector3), int> _rimPointAt = [];
    private readonly List<PosedCorner> _rimPoints = [];

    /// <summary>One list for each rim point; the lists of earlier cuts stay, to be cleared as points need them.</summary>
    private readonly List<List<int>> _openEdgesFrom = [];

    private readonly List<List<int>> _rimLists = [];
    private readonly List<List<int>> _rims = [];
    private readonly List<int> _walk = [];
    private readonly List<Vector2> _flatRimPoints = [];
    private readonly List<int> _capTriangles = [];
    private readonly List<MeshVertex> _cap = [];

    private List<PosedCorner> _corners = [];
    private Vector3 _capNormal;

    /// <summary>Forgets the last cut.</summary>
    public void Start(List<PosedCorner> corners, Vector3 capNormal)
    {
        (_corners, _capNormal) = (corners, capNormal);
        _cornerOfVertex.Clear();
        _triangles.Clear();
        _vertexOfCorner.Clear();
        _rimPointAt.Clear();
        _rimPoints.Clear();
    }

    public void AddFace(List<int> face)
    {
        for (var i = 2; i < face.Count; i++)
        {
            _triangles.Add(VertexOf(face[0]));
            _triangles.Add(VertexOf(face[i - 1]));
            _triangles.Add(VertexOf(face[i]));
        }

        for (var i = 0; face.Count >= 3 && i < face.Count; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Count]);
            if (_corners[from].Distance == 0 && _corners[to].Distance == 0)
            {
                AddOpenEdge(RimPointOf(to), RimPointOf(from));
            }
        }
    }

    /// <summary>All that it returns is new; nothing of it is shared with the next cut.</summary>
    public MeshHalf Close(Matrix4x4[] skin, Color color)
    {
        TraceRims();
        var (u, v) = Polygons.AxesOf(_capNormal);
        _flatRimPoints.Clear();
        _cap.Clear();
        foreach (var point in _rimPoints)
        {
            _flatRimPoints.Add(new Vector2(Vector3.Dot(point.Posed, u), Vector3.Dot(point.Posed, v)));
            _cap.Add(point.Vertex with
            {
                Normal = Vector3.TransformNormal(_capNormal, Matrix4x4.Transpose(point.Vertex.Bones.Blend(skin))).Normalized(),
                Color = color,
                Glow = 0,
                Tint = 0,
            });
        }

        _capTriangles.Clear();
        Polygons.Fill(_flatRimPoints, _rims, _capTriangles);

        CutEdge[] edges = _rims.Count == 0 ? [] : new CutEdge[_rims.Count];
        for (var i = 0; i < edges.Length; i++)
        {
            edges[i] = EdgeAlong(_rims[i]);
        }

        var kept = _cornerOfVertex.Count;
        var vertices = new MeshVertex[kept + _cap.Count];
        for (var i = 0; i < kept; i++)
        {
            vertices[i] = _corners[_cornerOfVertex[i]].Vertex;
        }

        CollectionsMarshal.AsSpan(_cap).CopyTo(vertices.AsSpan(kept));
        var triangles = new int[_triangles.Count + _capTriangles.Count];
        CollectionsMarshal.AsSpan(_triangles).CopyTo(triangles);
        for (var i = 0; i < _capTriangles.Count; i++)
        {
            triangles[_triangles.Count + i] = kept + _capTriangles[i];
        }

        return new MeshHalf(vertices, triangles, edges);
    }

    private CutEdge EdgeAlong(List<int> rim)
    {
        var edge = new CutEdge(new Vector3[rim.Count], new Vector3[rim.Count], new BoneWeights[rim.Count]);
        for (var i = 0; i < rim.Count; i++)
        {
            var point = _cap[rim[i]];
            (edge.Vertices[i], edge.Normals[i], edge.BoneWeights[i]) = (point.Position, point.Normal, point.Bones);
        }

        return edge;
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
        var place = (_corners[corner].Vertex.Position, _corners[corner].Posed);
        if (_rimPointAt.TryAdd(place, _rimPoints.Count))
        {
            ListAt(_openEdgesFrom, _rimPoints.Count);
            _rimPoints.Add(_corners[corner]);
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
    private void TraceRims()
    {
        _rims.Clear();
        for (var start = 0; start < _rimPoints.Count; start++)
        {
            _walk.Clear();
            _walk.Add(start);
            while (_openEdgesFrom[_walk[^1]] is [.., var next] onward)
            {
                onward.RemoveAt(onward.Count - 1);
                if (_walk.IndexOf(next) is >= 0 and var met)
                {
                    var rim = ListAt(_rimLists, _rims.Count);
                    rim.AddRange(CollectionsMarshal.AsSpan(_walk)[met..]);
                    _rims.Add(rim);
                    _walk.RemoveRange(met, _walk.Count - met);
                }

                _walk.Add(next);
            }
        }
    }

    /// <summary>The list at this place among lists kept from earlier cuts, emptied; or a new one at the end.</summary>
    private static List<int> ListAt(List<List<int>> lists, int index)
    {
        if (index == lists.Count)
        {
            lists.Add([]);
        }

        lists[index].Clear();
        return lists[index];
    }
}
