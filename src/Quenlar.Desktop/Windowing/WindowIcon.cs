/*
 * Draws the embedded SVG into a square bitmap and gives it to SDL as the window's icon.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Quenlar.Desktop.Windowing;

/// <summary>The icon in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Set(GlWindow window)
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("Icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(source)!;

        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Scaled by width alone, so the drawing fills the square only if it is square itself.
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);

        // The surface borrows the bitmap's pixels, so it has to be used and destroyed before the
        // bitmap is disposed.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
