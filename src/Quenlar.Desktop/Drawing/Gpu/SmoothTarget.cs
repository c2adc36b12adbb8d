/*
 * Holds a multisampled colour texture and depth buffer for drawing, and averages the colour into a
 * single-sampled target. Bind comes first: it makes the framebuffer current and has Allocate build
 * new storage when the shape changes. After drawing, ResolveTo or ResolveToTexture copies the
 * colour out, or BindColor hands the raw samples to a shader. The resolves leave their destination
 * bound, so drawing more here takes another Bind.
 */
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>A multisampled picture to draw into and then average down: the anti-aliasing.</summary>
internal sealed class SmoothTarget(GL gl) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _textureFramebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly int _maxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    /// <summary>
    /// Holds the sample count as asked for, not as clamped. With a limit of 8, a request for 16
    /// allocates 8 but is remembered as 16, so the same request next frame matches and allocates
    /// nothing.
    /// </summary>
    private (int Width, int Height, int Samples) _shape;

    /// <summary>To a pixel, as the driver made them.</summary>
    public int Samples { get; private set; }

    public uint Bind(int width, int height, int samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_shape != (width, height, samples))
        {
            _shape = (width, height, samples);
            Allocate((uint)width, (uint)height, (uint)Math.Min(samples, _maxSamples));
        }

        return _framebuffer;
    }

    /// <summary>Copies what the scissor lets through, and leaves the destination bound.</summary>
    public void ResolveTo(uint framebuffer)
    {
        var (width, height, _) = _shape;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // A blit that resolves samples can't scale, so both rectangles have the size last given to
        // Bind.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>The colour samples, for a shader to average.</summary>
    public void BindColor(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2DMultisample, _color);
        gl.ActiveTexture(ShaderProgram.PictureUnit);
    }

    public void ResolveToTexture(uint texture)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _textureFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        ResolveTo(_textureFramebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteFramebuffer(_textureFramebuffer);
        gl.DeleteTexture(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Allocate(uint width, uint height, uint samples)
    {
        gl.BindTexture(TextureTarget.Texture2DMultisample, _color);
        // Colour and depth need matching sample counts for a complete framebuffer, and a texture
        // used beside a renderbuffer needs fixed sample locations.
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, samples, InternalFormat.Rgba8, width, height, fixedsamplelocations: true);
        // Attaches to whichever framebuffer is bound, so Bind has to bind _framebuffer before it
        // calls Allocate.
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, _color, 0);
        gl.GetTexLevelParameter(TextureTarget.Texture2DMultisample, 0, (GetTextureParameter)GLEnum.TextureSamples, out int made);
        Samples = made;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }
}
