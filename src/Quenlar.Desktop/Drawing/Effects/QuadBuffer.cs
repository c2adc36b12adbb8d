/*
 * Gathers quads as six corners each in a list, copies the whole list into one vertex buffer, and
 * draws stretches of that buffer as triangles. Callers add their quads, call Upload when the list
 * is complete, and then call Draw with a start and length counted in corners, not quads. Clear
 * empties only the list; the buffer on the card keeps its contents until the next Upload.
 */
using System.Runtime.InteropServices;
using Quenlar.Desktop.Drawing.Gpu;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Effects;

/// <summary>The textured quads of one view, gathered in world space and sent to the graphics card together.</summary>
internal sealed class QuadBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;
    private readonly List<QuadCorner> _corners = [];

    public QuadBuffer(GL gl)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Each attribute remembers the buffer that is bound at this moment, so the buffer must be
        // bound before these calls.
        gl.Attribute<QuadCorner>(0, 3, nameof(QuadCorner.Position));
        gl.Attribute<QuadCorner>(1, 2, nameof(QuadCorner.Uv));
        gl.Attribute<QuadCorner>(2, 4, nameof(QuadCorner.Color));
    }

    /// <summary>
    /// This views the list's own storage, so take it afresh after each Add or Clear: growing the
    /// list moves the corners elsewhere.
    /// </summary>
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>A whole picture, upright.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Vector4 color) => Add(
        new QuadCorner(center - right - up, new Vector2(0, 1), color),
        new QuadCorner(center - right + up, new Vector2(0, 0), color),
        new QuadCorner(center + right + up, new Vector2(1, 0), color),
        new QuadCorner(center + right - up, new Vector2(1, 1), color));

    /// <summary>A stretch of a strip, which shows the picture's middle column all along.</summary>
    public void AddStrip(Vector3 from, Vector3 fromSide, Vector4 fromColor, Vector3 to, Vector3 toSide, Vector4 toColor) => Add(
        new QuadCorner(from - fromSide, new Vector2(0.5f, 0), fromColor),
        new QuadCorner(from + fromSide, new Vector2(0.5f, 1), fromColor),
        new QuadCorner(to + toSide, new Vector2(0.5f, 1), toColor),
        new QuadCorner(to - toSide, new Vector2(0.5f, 0), toColor));

    public void Upload()
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, Corners, BufferUsageARB.StreamDraw);
    }

    public void Draw(int first, int count)
    {
        // Which way a quad faces depends on the side vectors it was given, so both faces are
        // drawn. Culling stays off afterwards.
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Clear() => _corners.Clear();

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }

    /// <summary>
    /// The two triangles share the diagonal from a to c. Quad n thus starts at corner 6n: the third
    /// quad is corners 12 to 17.
    /// </summary>
    private void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) => _corners.AddRange(a, b, c, a, c, d);
}

/// <summary>A corner of a quad. Its colour is premultiplied, with an alpha of 0 for light that only adds.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct QuadCorner(Vector3 position, Vector2 uv, Vector4 color)
{
    public readonly Vector3 Position = position;
    public readonly Vector2 Uv = uv;
    public readonly Vector4 Color = color;
}
