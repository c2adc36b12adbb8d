/*
 * Fits a picture of a given shape into the window and converts pointer positions to it. If the
 * picture fills the window, drawing goes straight to framebuffer 0; otherwise it goes to an inset
 * target that Present copies between bars. FollowWindow works out size and target, and has to run
 * before the other members give useful results.
 */
using Quenlar.Engine.Platform;
using Silk.NET.OpenGL;

namespace Quenlar.Desktop.Windowing;

/// <summary>Where the picture lies in the window. It keeps its shape between bars if the window was forced out of it.</summary>
internal sealed class Viewport(GlWindow window, WindowSize shape) : IDisposable
{
    private const int RoundingPixels = 2;

    private WindowSize _windowSize;
    private RenderTarget? _inset;

    public WindowSize Size { get; private set; }

    public uint Framebuffer => _inset?.Framebuffer ?? 0;

    private int Left => (_windowSize.Width - Size.Width) / 2;

    private int Bottom => (_windowSize.Height - Size.Height) / 2;

    public void FollowWindow()
    {
        var size = window.PixelSize;
        if (size == _windowSize)
        {
            return;
        }

        var fitted = shape.FitInto(size.Width, size.Height);
        // A 540x960 shape in a window of 541x960 fits as 540x960. The one pixel left is put down
        // to rounding, so the picture takes the whole window instead of getting a bar.
        var fillsWindow = size.Width - fitted.Width <= RoundingPixels && size.Height - fitted.Height <= RoundingPixels;
        _windowSize = size;
        Size = fillsWindow ? size : fitted;
        _inset?.Dispose();
        _inset = fillsWindow ? null : new RenderTarget(window.Gl, Size.Width, Size.Height);
        Display.Resize(Size.Width, Size.Height, dpi: Display.DefaultDpi * window.DisplayScale);
    }

    public Vector2 FromMouse(float x, float y) => FromWindowPixels(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Finger positions are fractions of the window, from 0 to 1.
    /// </summary>
    public Vector2 FromFinger(float x, float y) => FromWindowPixels(new Vector2(x * _windowSize.Width, y * _windowSize.Height));

    public void Present(bool verticalSync)
    {
        if (_inset is not null)
        {
            var gl = window.Gl;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            // Clearing obeys both the scissor test and the colour mask, so state left by drawing
            // could leave the bars unpainted.
            gl.Disable(EnableCap.ScissorTest);
            gl.ColorMask(true, true, true, true);
            gl.ClearColor(0.04f, 0.05f, 0.11f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            _inset.CopyTo(0, Left, Bottom);
        }

        window.Present(verticalSync);
    }

    public void Dispose() => _inset?.Dispose();

    /// <summary>
    /// Flips y to count from the bottom. With a window 1000 high and a picture 800 high, Bottom is
    /// 100, and a point 100 below the window's top gives 800, the picture's upper edge. Points on
    /// the bars fall outside the picture's range.
    /// </summary>
    private Vector2 FromWindowPixels(Vector2 fromTopLeft) => new(fromTopLeft.X - Left, _windowSize.Height - fromTopLeft.Y - Bottom);
}
