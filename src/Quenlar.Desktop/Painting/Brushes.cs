/*
 * Keeps a single SKPaint that Fill, Stroke, Gradient and Tint each set up afresh and return, so a
 * caller must draw with it before asking for the next. Alpha and IsGreyed have to be set for an
 * item before its brushes are asked for. Colour filters and gradients are cached, and EndFrame
 * ages them.
 */
using SkiaSharp;

namespace Quenlar.Desktop.Painting;

/// <summary>Hands out one reused paint, set up for the next stroke and faded or greyed as the current item is.</summary>
internal sealed class Brushes : IDisposable
{
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly PaintCache<(SKColor, bool), SKColorFilter> _tints = new(120);
    private readonly PaintCache<(SKColor, SKColor), SKShader> _gradients = new(600);

    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.None);

    public float Alpha { get; set; }

    public bool IsGreyed { get; set; }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>What a colour turns into on something that is unavailable.</summary>
    public Color Shade(Color color)
    {
        // White weighs 1, is capped at 0.62 and comes out as about (0.57, 0.61, 0.71), a bluish
        // grey.
        var light = Math.Min(0.3f * color.R + 0.55f * color.G + 0.15f * color.B, 0.62f);
        return IsGreyed ? new Color(light * 0.92f, light * 0.98f, light * 1.15f, color.A) : color;
    }

    public SKPaint Fill(Color color)
    {
        // The other brushes start from here, so clearing the shader and filter keeps one brush's
        // settings out of the next.
        _paint.Style = SKPaintStyle.Fill;
        _paint.Shader = null;
        _paint.ColorFilter = null;
        _paint.Color = ToSkia(color with { A = Maths.Clamp01(color.A * Alpha) });
        return _paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        _paint.Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        return _paint;
    }

    /// <summary>Runs from y = 0 down to y = 1.</summary>
    public SKPaint Gradient(Color top, Color bottom)
    {
        var (from, to) = (ToSkia(top), ToSkia(bottom));
        // White lets the gradient's own colours through while Alpha still fades it. The key needs
        // no size, as the gradient is one unit tall and the caller scales the canvas.
        Fill(new Color(1, 1, 1, 1)).Shader = _gradients.Find((from, to))
            ?? _gradients.Add((from, to), SKShader.CreateLinearGradient(new(0, 0), new(0, 1), [from, to], SKShaderTileMode.Clamp));
        return _paint;
    }

    /// <summary>For drawing a picture multiplied by a colour.</summary>
    public SKPaint Tint(Color color)
    {
        Fill(color);
        // The paint's alpha already fades the picture, so the key leaves it out and a fading item
        // reuses one filter.
        var key = (Color: ToSkia(color with { A = 1 }), IsGreyed);
        if (key != (SKColors.White, false))
        {
            _paint.ColorFilter = _tints.Find(key) ?? _tints.Add(key, TintFilter(color));
        }

        return _paint;
    }

    public void EndFrame()
    {
        _tints.EndFrame();
        _gradients.EndFrame();
    }

    public void Dispose()
    {
        _paint.Dispose();
        _tints.Dispose();
        _gradients.Dispose();
    }

    private SKColorFilter TintFilter(Color color)
    {
        // The three rows share these weights, which gives a grey: a white pixel under a white tint
        // becomes 0.88, 0.90 and 0.98.
        var (r, g, b) = (color.R * 0.26f, color.G * 0.48f, color.B * 0.14f);
        return IsGreyed
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0.02f, r, g, b, 0, 0.1f, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(ToSkia(color with { A = 1 }), SKBlendMode.Modulate);
    }
}
