/*
 * Owns an OpenGL framebuffer of a fixed size, with a colour texture and a depth-stencil buffer. A
 * picture gets in by drawing into Framebuffer or through Paint, which uploads pixels made by Skia.
 * It gets out through CopyTo, which blits it on the graphics card, or through Read, on which
 * SavePng builds. OpenGL counts rows from the bottom and Skia from the top, so Paint and Read both
 * turn the picture over. The GL context has to be current for construction, use and disposal
 * alike.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenlar.Desktop.Windowing;

/// <summary>A framebuffer off the screen, to copy into the window or to save as a picture.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height)
    {
        _gl = gl;
        Width = width;
        Height = height;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        _color = gl.GenTexture();
        // Null reserves storage without filling it. Width, Height and _color have to be set by
        // now, as SetPixels reads them.
        SetPixels(null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _color, 0);

        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, _depth);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
        {
            throw new HostException($"The graphics driver cannot draw a picture of {width}x{height}.");
        }
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Replaces the picture with one painted on the processor, from the top left.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Mirrors about the middle, so y becomes Height - y. In a picture 100 high, what is
        // painted at y = 0 lands on the bitmap's last row, which OpenGL takes for the top.
        canvas.Scale(1, -1, 0, Height / 2f);
        paint(canvas);
        // TexImage2D has read the pixels when it returns, so the bitmap may be disposed right
        // after.
        SetPixels((void*)bitmap.GetPixels());
    }

    public void CopyTo(uint framebuffer, int x, int y)
    {
        // A blit obeys the scissor test, so a rectangle left over from drawing would cut the copy.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public SKBitmap Read()
    {
        // The alpha byte is ignored in this format, so pixels left translucent by blending still
        // come out opaque. The caller has to dispose the bitmap.
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        for (var row = 0; row < Height; row++)
        {
            // With a height of 100, OpenGL's row 0, the lowest, goes to the bitmap's row 99.
            var destination = (void*)bitmap.GetAddress(0, Height - 1 - row);
            _gl.ReadPixels(0, row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, destination);
        }

        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = Read();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first so that a bare file name has a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private void SetPixels(void* pixels)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _color);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
