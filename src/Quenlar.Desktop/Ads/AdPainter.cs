using SkiaSharp;

namespace Quenlar.Desktop.Ads;

/// <summary>Paints the placards and the banner in the colours of the game's own screens.</summary>
internal sealed class AdPainter : IDisposable
{
    public const float BannerHeight = 72;

    private const float Middle = 540;
    private const float DialY = 800;
    private const float DialRadius = 210;

    private static readonly SKColor Ink = new(0xFF10152E);
    private static readonly SKColor Navy = new(0xFF1B2550);
    private static readonly SKColor Sky = new(0xFF2F6FD8);
    private static readonly SKColor Blue = new(0xFF3AA0FF);
    private static readonly SKColor Mist = new(0xFFB8C6F0);
    private static readonly SKColor Gold = new(0xFFFFC93C);
    private static readonly SKColor Green = new(0xFF4CD263);
    private static readonly SKColor Red = new(0xFFF2554D);

    private readonly SKFont _font = new(LoadTypeface()) { Subpixel = true };
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public void PaintPlacard(SKCanvas canvas, Vector2 size, Placard placard)
    {
        canvas.Clear(Sky);
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(Placard.ScaleIn(size));
        canvas.Translate(-Placard.PageSize.X / 2, -Placard.PageSize.Y / 2);
        PaintRays(canvas, placard.Elapsed);

        canvas.DrawRoundRect(90, 396, 900, 1090, 72, 72, Fill(Ink));
        canvas.DrawRoundRect(100, 406, 880, 1050, 64, 64, Fill(Navy));
        canvas.DrawRoundRect(220, 326, 640, 164, 56, 56, Fill(Ink));
        canvas.DrawRoundRect(230, 336, 620, 132, 48, 48, Fill(Gold));
        Write(canvas, placard.IsVideo ? "Video break" : "Short break", Middle, 402, 82, SKColors.White);
        PaintDial(canvas, placard);

        var status = placard.HasEarnedReward ? "Reward earned!" : placard.IsVideo ? "Stay for your reward" : "Back in a moment";
        Write(canvas, status, Middle, 1160, 72, placard.HasEarnedReward ? Gold : SKColors.White);
        Write(canvas, "This is a placeholder for an ad.", Middle, 1280, 44, Mist);
        var hint = placard.IsVideo && !placard.HasEarnedReward ? "Closing it early gives no reward." : "Close it whenever you like.";
        Write(canvas, hint, Middle, 1344, 44, Mist);
        PaintCloseButton(canvas);
    }

    public void PaintBanner(SKCanvas canvas, Vector2 size, Color background)
    {
        canvas.Clear(Navy);
        canvas.DrawPaint(Fill((SKColor)new SKColorF(background.R, background.G, background.B, background.A)));
        canvas.Translate(size.X / 2, 0);
        canvas.Scale(size.Y / BannerHeight);
        canvas.DrawRoundRect(-300, 7, 600, BannerHeight - 14, 29, 29, Fill(Sky));
        canvas.DrawRoundRect(-290, 15, 92, BannerHeight - 30, 21, 21, Fill(Gold));
        Write(canvas, "AD", -244, BannerHeight / 2, 30, SKColors.White);
        Write(canvas, "Banner placeholder", 40, BannerHeight / 2, 36, SKColors.White);
    }

    public void Dispose()
    {
        _font.Dispose();
        _paint.Dispose();
    }

    private static SKTypeface LoadTypeface()
    {
        using var data = SKData.CreateCopy(Assets.Load<Font>(Font.DefaultName)?.Bytes ?? []);
        return SKTypeface.FromData(data) ?? SKTypeface.Default;
    }

    private void PaintRays(SKCanvas canvas, float seconds)
    {
        var reach = SKRect.Create(Middle - 4000, DialY - 4000, 8000, 8000);
        for (var angle = 0; angle < 360; angle += 30)
        {
            canvas.DrawArc(reach, angle + seconds * 8, 15, useCenter: true, Fill(Blue.WithAlpha(90)));
        }
    }

    private void PaintDial(SKCanvas canvas, Placard placard)
    {
        var color = placard.HasEarnedReward ? Green : Blue;
        var ring = SKRect.Create(Middle - DialRadius, DialY - DialRadius, 2 * DialRadius, 2 * DialRadius);
        var progress = Maths.Clamp01(placard.Elapsed / placard.Duration);
        canvas.DrawCircle(Middle, DialY, DialRadius + 36, Fill(Ink));
        canvas.DrawArc(ring, -90, 360 * progress, useCenter: false, Stroke(placard.HasEarnedReward ? Green : Gold, 40));
        canvas.DrawCircle(Middle, DialY, DialRadius - 40, Fill(color));

        if (placard.HasEarnedReward)
        {
            PaintMark(canvas, "M465 805 L520 860 L620 745");
        }
        else
        {
            var left = placard.Duration - placard.Elapsed;
            var pop = MathF.Pow(left - MathF.Ceiling(left) + 1, 8);
            Write(canvas, $"{Math.Max(1, MathF.Ceiling(left))}", Middle, DialY, 220 + 50 * pop, SKColors.White);
        }
    }

    private void PaintCloseButton(SKCanvas canvas)
    {
        var (x, y) = (Placard.CloseButton.X, Placard.CloseButton.Y);
        canvas.DrawCircle(x, y + 5, Placard.CloseButtonRadius + 11, Fill(Ink));
        canvas.DrawCircle(x, y, Placard.CloseButtonRadius, Fill(Red));
        PaintMark(canvas, $"M{x - 20} {y - 20} l40 40 m0 -40 l-40 40", width: 16);
    }

    private void PaintMark(SKCanvas canvas, string pathData, float width = 48)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.DrawPath(path, Stroke(Ink, width * 1.7f));
        canvas.DrawPath(path, Stroke(SKColors.White, width));
    }

    private void Write(SKCanvas canvas, string text, float x, float middleY, float size, SKColor color)
    {
        _font.Size = size;
        var baseline = middleY + _font.Metrics.CapHeight / 2;
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, _font, Stroke(Ink, size * 0.2f));
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, _font, Fill(color));
    }

    private SKPaint Fill(SKColor color)
    {
        _paint.Color = color;
        _paint.IsStroke = false;
        return _paint;
    }

    private SKPaint Stroke(SKColor color, float width)
    {
        _paint.Color = color;
        _paint.IsStroke = true;
        _paint.StrokeWidth = width;
        return _paint;
    }
}
