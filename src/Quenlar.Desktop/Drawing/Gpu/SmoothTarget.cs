using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Drawing.Gpu;

/// <summary>A multisampled picture to draw into and then average down: the anti-aliasing.</summary>
internal sealed class SmoothTarget(GL gl) : IDisposable
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _textureFramebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly int _maxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private (int Width, int Height, int Samples) _shape;

    public uint Bind(int width, int height, int samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (_shape != (width, height, samples))
        {
            _shape = (width, height, samples);
            Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        return _framebuffer;
    }

    /// <summary>Copies what the scissor lets through, and leaves the destination bound.</summary>
    public void ResolveTo(uint framebuffer)
    {
        var (width, height, _) = _shape;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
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
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        var samples = (uint)Math.Min(_shape.Samples, _maxSamples);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_shape.Width, (uint)_shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
