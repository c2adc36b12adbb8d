/*
 * Sorts a mesh's triangles by opacity at upload, so that one index buffer serves whole, solid and
 * glass draws as plain ranges. Upload must come before Draw. A copy of the sorted indices stays in
 * memory: callers can read the solid ones, gather the runs they want in an IndexRanges and draw
 * just those.
 */
using Quenlar.Engine.Meshes;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>A mesh on the graphics card, its solid triangles first and those with see-through corners after them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private int[] _indices = [];
    private int _solidCount;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _vertexBuffer = gl.GenBuffer();
        _indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        // The vertex array remembers this binding, which is why the Draw methods bind only the
        // array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        gl.Attribute<MeshVertex>(0, 3, nameof(MeshVertex.Position));
        gl.Attribute<MeshVertex>(1, 3, nameof(MeshVertex.Normal));
        gl.Attribute<MeshVertex>(2, 3, nameof(MeshVertex.OutlineNormal));
        gl.Attribute<MeshVertex>(3, 4, nameof(MeshVertex.Color));
        gl.Attribute<MeshVertex>(4, 2, nameof(MeshVertex.Glow));
        gl.Attribute<MeshVertex>(5, 4, nameof(MeshVertex.Bones));
        // Bones spans two shader inputs: its first four floats feed input 5, and the four that
        // start 16 bytes later feed input 6.
        gl.Attribute<MeshVertex>(6, 4, nameof(MeshVertex.Bones), skipBytes: sizeof(Vector4));
    }

    public int VertexCount { get; private set; }

    /// <summary>Whether any vertex follows more than one bone. The shader for those that do not is much cheaper.</summary>
    public bool BlendsBones { get; private set; }

    public bool HasGlass => _solidCount < _indices.Length;
    public ReadOnlySpan<int> SolidIndices => _indices.AsSpan(0, _solidCount);

    public void Upload(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> triangles)
    {
        VertexCount = vertices.Length;
        BlendsBones = false;
        foreach (ref readonly var vertex in vertices)
        {
            // A first weight of 0.999 or more counts as following a single bone. One vertex below
            // that sets the flag for the whole mesh.
            BlendsBones |= vertex.Bones.Weights.X < 0.999f;
        }

        if (_indices.Length != triangles.Length)
        {
            _indices = new int[triangles.Length];
        }

        // The first pass returns where it stopped, which is both the solid count and the start of
        // the glass. If the third of four triangles is see-through, the solid ones fill places 0
        // to 8, the count is 9, and the glass one takes 9 to 11.
        _solidCount = CopyTriangles(vertices, triangles, solid: true, to: 0);
        CopyTriangles(vertices, triangles, solid: false, to: _solidCount);

        // The index upload below goes to the element buffer of the bound array, so without this
        // line it could overwrite another mesh's indices.
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, _indices, BufferUsageARB.StaticDraw);
    }

    public void Draw(MeshPart part)
    {
        // With 12 indices of which 9 are solid, Whole draws 0 to 11, Solid 0 to 8, and Glass 9 to
        // 11 from byte 36.
        var first = part == MeshPart.Glass ? _solidCount : 0;
        var end = part == MeshPart.Solid ? _solidCount : _indices.Length;
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(end - first), DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Draw(IndexRanges ranges)
    {
        _gl.BindVertexArray(_array);
        fixed (uint* counts = ranges.Counts)
        fixed (nint* offsets = ranges.ByteOffsets)
        {
            _gl.MultiDrawElements(
                PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)offsets, (uint)ranges.Counts.Length);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private int CopyTriangles(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> triangles, bool solid, int to)
    {
        for (var i = 0; i + 2 < triangles.Length && to < _indices.Length; i += 3)
        {
            var opacity = vertices[triangles[i]].Color.A * vertices[triangles[i + 1]].Color.A * vertices[triangles[i + 2]].Color.A;
            // The product lets one see-through corner make the whole triangle glass: alphas of 1,
            // 1 and 0.5 give 0.5. The margin below 1 absorbs rounding. The two passes ask opposite
            // questions, so no triangle is copied twice.
            if (opacity > 0.99f == solid)
            {
                triangles.Slice(i, 3).CopyTo(_indices.AsSpan(to));
                to += 3;
            }
        }

        return to;
    }
}

/// <summary>Which of a mesh's triangles to draw.</summary>
internal enum MeshPart
{
    Whole,
    Solid,
    Glass,
}
