/*
 * Holds a framebuffer whose one attachment is a depth texture. Bind makes it the render target and
 * also leaves the texture on the shadow unit, where later draws can look it up. The storage is
 * made at the first Bind, and again only when the size changes.
 */
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>A square picture of depths only, to draw into and to compare against.</summary>
internal sealed unsafe class DepthTarget(GL gl) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _texture = gl.GenTexture();
    private int _size;

    /// <summary>Makes it the target, and the map that shaders look shadows up in.</summary>
    public void Bind(int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // Allocate works on the texture of the active unit, so the shadow unit is chosen first.
        // Going back to the picture unit afterwards keeps later texture binds from displacing the
        // map.
        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        Allocate(size);
        gl.ActiveTexture(ShaderProgram.PictureUnit);
        gl.Viewport(0, 0, (uint)size, (uint)size);
    }

    public uint Texture => _texture;

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_texture);
    }

    private void Allocate(int size)
    {
        if (size == _size)
        {
            return;
        }

        _size = size;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        // A lookup now gives the outcome of testing whether the reference depth is at most the
        // stored one, not the depth itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        // There is no colour attachment to write or read.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
