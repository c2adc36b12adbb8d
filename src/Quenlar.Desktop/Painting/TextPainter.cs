/*
 * Paint lays a label's lines out in its box and shows each as a picture, which Draw makes when the
 * cache has none for that LineLook. Pictures hold opaque letters at pixel size, and fading and
 * greying are left to the brush, so those changes reuse them. Typeface reads a font on its first
 * use, and labels whose font cannot be read are skipped.
 */
using SkiaSharp;

namespace Quenlar.Desktop.Painting;

/// <summary>Paints labels line by line. Each line is drawn once and kept as a picture.</summary>
internal sealed class TextPainter(Brushes brushes) : IDisposable
{
    // As shares of the font size.
    private const float MiddleToBaseline = 0.34f;
    private const float ShadowDrop = 0.07f;
    private const float PictureHeight = 1.5f;
    private const float CaretWidth = 0.08f;

    /// <summary>
    /// EndFrame does not age this cache, so a typeface stays until Dispose.
    /// </summary>
    private readonly PaintCache<Font, SKTypeface> _typefaces = new(int.MaxValue);
    private readonly PaintCache<LineLook, SKImage> _pictures = new(120);
    private readonly HashSet<Font> _unreadable = [];

    public void Paint(SKCanvas canvas, Label label, Placement placement)
    {
        if (label.Font is not { } font || Typeface(font) is null)
        {
            return;
        }

        var (box, lines, size, share) = (placement.Box, label.Lines, label.FittedSize, label.Align.Share());
        // The share counts from the bottom while y runs down: with 40 units to spare, 1 puts the
        // text at the top, 0.5 starts it 20 lower and 0 starts it 40 lower.
        var top = box.Top + (box.Height - lines.Height * size) * (1 - share.Y);
        var color = Brushes.ToSkia(label.Color with { A = 1 });
        for (var i = 0; i < lines.Count; i++)
        {
            var width = lines[i].Width * size;
            var x = box.Left + (box.Width - width) * share.X + width / 2;
            var y = top + (i + 0.5f) * TextLines.LineHeight * size;
            if (lines[i].Length > 0)
            {
                var outlineColor = Brushes.ToSkia(label.OutlineColor);
                var look = new LineLook(label.Text, lines[i], font, size * placement.Density, label.Outline, color, outlineColor);
                var picture = _pictures.Find(look) ?? _pictures.Add(look, Draw(look));
                canvas.DrawImage(picture, placement.Around(x, y, picture), Brushes.Smooth, brushes.Tint(new Color(1, 1, 1, label.Alpha)));
            }

            // Stands outside the length check, so that an empty last line still shows its caret.
            if (label.ShowsCaret && i == lines.Count - 1)
            {
                canvas.DrawRect(x + width / 2 + size * CaretWidth, y - size / 2, size * CaretWidth, size, brushes.Fill(label.Color));
            }
        }
    }

    public void EndFrame() => _pictures.EndFrame();

    public void Dispose()
    {
        _pictures.Dispose();
        _typefaces.Dispose();
    }

    private SKImage Draw(LineLook look)
    {
        var margin = 2 * look.Outline + 2 * ShadowDrop;
        var width = Math.Min((int)((look.Line.Width + margin) * look.Size) + 4, 4096);
        var height = Math.Min((int)((PictureHeight + margin) * look.Size) + 2, 4096);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var font = new SKFont(Typeface(look.Font)!, look.Size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var origin = new SKPoint((width - look.Line.Width * look.Size) / 2, MathF.Round(height / 2f + MiddleToBaseline * look.Size));
        using var letters = font.GetTextPath(look.Text.AsSpan(look.Line.Start, look.Line.Length), origin);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.Stroke };
        var canvas = surface.Canvas;
        if (look.Outline > 0)
        {
            paint.Color = look.OutlineColor;
            // Half of the stroke falls inside the letter and is covered by the fill later, so the
            // width is doubled to show the full outline.
            paint.StrokeWidth = 2 * look.Outline * look.Size;
            canvas.DrawPath(letters, paint);
            canvas.Save();
            canvas.Translate(0, ShadowDrop * look.Size);
            canvas.DrawPath(letters, paint);
            canvas.Restore();
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = look.Color;
        canvas.DrawPath(letters, paint);
        return surface.Snapshot();
    }

    /// <returns>Null for a font that the loader took but that cannot be drawn; its labels are left out.</returns>
    private SKTypeface? Typeface(Font font)
    {
        if (_typefaces.Find(font) is { } typeface)
        {
            return typeface;
        }

        if (_unreadable.Contains(font))
        {
            return null;
        }

        using var data = SKData.CreateCopy(font.Bytes);
        if (SKTypeface.FromData(data) is not { } read)
        {
            // Remembered so that the font is not read, nor the error logged, again at each
            // painting.
            _unreadable.Add(font);
            Log.Error($"{font.Path}: not a font that can be drawn");
            return null;
        }

        return _typefaces.Add(font, read);
    }

    /// <summary>
    /// The key of the picture cache. It holds the whole label text, which Line points into, so
    /// changing one letter redraws the label's other lines too.
    /// </summary>
    private readonly record struct LineLook(
        string Text, TextLine Line, Font Font, float Size, float Outline, SKColor Color, SKColor OutlineColor);
}
