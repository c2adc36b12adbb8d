/*
 * Draws the current ad over the given framebuffer: the placard if one is up, otherwise the banner
 * if it is shown. Both are painted into the one _picture, which is then copied across. A placard
 * is repainted on every draw because its dial moves, while the banner is repainted only when its
 * colour or its size changes.
 */
using Quenlar.Desktop.Windowing;
using Quenlar.Engine.Platform.Ads;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quenlar.Desktop.Ads;

/// <summary>Puts the placard or the banner over the game's picture.</summary>
internal sealed class AdOverlay(GL gl, StandInAds ads) : IDisposable
{
    private AdPainter? _painter;
    private RenderTarget? _picture;
    /// <summary>
    /// The background of the banner that _picture holds, or null before the first banner and after
    /// a placard, which makes the next banner draw repaint.
    /// </summary>
    private Color? _paintedBanner;

    private AdPainter Painter => _painter ??= new AdPainter();

    public void Draw(uint framebuffer, WindowSize size)
    {
        if (ads.Placard is { } placard)
        {
            DrawPlacard(placard, framebuffer, size);
        }
        else if (ads.IsBannerShown)
        {
            var height = Math.Max(1, (int)(AdPainter.BannerHeight * size.Height / Placard.PageSize.Y));
            if (_paintedBanner != ads.BannerBackground || _picture?.Width != size.Width || _picture.Height != height)
            {
                PaintBanner(size with { Height = height });
            }

            // The offset counts up from the bottom edge. In a window 1080 pixels high the strip is
            // 40 high (40.5 cut down), so a top banner starts at 1040.
            _picture!.CopyTo(framebuffer, 0, ads.BannerPosition == BannerPosition.Top ? size.Height - height : 0);
        }
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _picture?.Dispose();
    }

    private void DrawPlacard(Placard placard, uint framebuffer, WindowSize size)
    {
        Paint(size, canvas => Painter.PaintPlacard(canvas, new Vector2(size.Width, size.Height), placard)).CopyTo(framebuffer, 0, 0);
        _paintedBanner = null;
    }

    private void PaintBanner(WindowSize size)
    {
        Paint(size, canvas => Painter.PaintBanner(canvas, new Vector2(size.Width, size.Height), ads.BannerBackground));
        _paintedBanner = ads.BannerBackground;
    }

    private RenderTarget Paint(WindowSize size, Action<SKCanvas> paint)
    {
        if (_picture?.Width != size.Width || _picture.Height != size.Height)
        {
            _picture?.Dispose();
            _picture = new RenderTarget(gl, size.Width, size.Height);
        }

        _picture.Paint(paint);
        return _picture;
    }
}
