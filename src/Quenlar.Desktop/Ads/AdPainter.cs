/*
 * Paints the full-page placard or the banner strip onto a canvas that the caller supplies. Each of
 * the two entry methods fills the canvas, sets a transform from layout units to pixels, and then
 * draws at fixed coordinates through the helpers. They expect a canvas still in pixels and leave
 * their transform on it. Fill and Stroke hand out the same paint object, so its settings last only
 * until the next call of either. Sprites are parsed on first use and kept until Dispose.
 */
using Quenlar.Desktop.Painting;
using SkiaSharp;
using Svg.Skia;

namespace Quenlar.Desktop.Ads;

/// <summary>Paints the game's own video break and banner, with the panels, ribbon, icons and colours of its screens.</summary>
internal sealed class AdPainter : IDisposable
{
    /// <summary>
    /// In page units. AdOverlay turns it into pixels, and PaintBanner scales by the inverse ratio
    /// so that 72 units fill the strip from top to bottom.
    /// </summary>
    public const float BannerHeight = 72;

    private const float Middle = 540;
    private const float DialY = 800;
    private const float DialRadius = 210;

    // The screens' colours.
    private static readonly Color Ink = Color.Parse("121433");
    private static readonly Color NavyDark = Color.Parse("171d4a");
    private static readonly Color Navy = Color.Parse("242f73");
    private static readonly Color NavyLight = Color.Parse("33439a");
    private static readonly Color Slate = Color.Parse("5668c4");
    private static readonly Color Mist = Color.Parse("d5defa");
    private static readonly Color Blue = Color.Parse("38a9ff");
    private static readonly Color Gold = Color.Parse("ffc526");
    private static readonly Color Green = Color.Parse("5fd63c");
    private static readonly Color Red = Color.Parse("ff4d5e");
    private static readonly Color Purple = Color.Parse("b063ff");
    private static readonly Color White = new(1, 1, 1);

    private readonly Image _panel = new() { Color = Navy, Top = NavyLight, Radius = 64, Outline = 8, Lip = 18, Shadow = 22 };
    private readonly Image _closeFace = new() { Color = Red, Radius = 58, Outline = 7, Lip = 10, Gloss = 0.38f, Shadow = 10 };
    private readonly Image _bannerFace = new() { Color = Navy, Top = NavyLight, Radius = 29, Outline = 6, Lip = 6 };

    private readonly Brushes _brushes = new() { Alpha = 1 };
    private readonly PanelPainter _panels;
    private readonly Dictionary<string, SKSvg> _sprites = [];
    private readonly SKFont _font = new(LoadTypeface()) { Subpixel = true };
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// The panel painter needs _brushes, and a field initialiser cannot refer to another instance
    /// field, so it is made here.
    /// </summary>
    public AdPainter() => _panels = new PanelPainter(_brushes);

    public void PaintPlacard(SKCanvas canvas, Vector2 size, Placard placard)
    {
        canvas.Clear(Brushes.ToSkia(NavyLight));
        // The last transform applies to a point first: the page's centre moves to the origin, is
        // scaled, then lands on the picture's centre. A 1920 by 1080 picture gives a scale of
        // 0.5625, so the page covers x from 656.25 to 1263.75 and only the backdrop and rays fill
        // the sides.
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(Placard.ScaleIn(size));
        canvas.Translate(-Placard.PageSize.X / 2, -Placard.PageSize.Y / 2);
        PaintRays(canvas, placard.Elapsed);

        _panels.Paint(canvas, _panel, SKRect.Create(90, 396, 900, 1090), sink: 0);
        PaintSprite(canvas, "Ui/Decor/Ribbon", SKRect.Create(Middle - 360, 330, 720, 151), placard.IsVideo ? Blue : Purple);
        Write(canvas, placard.IsVideo ? "Video break" : "Short break", Middle, 393, 68, White);
        PaintDial(canvas, placard);

        // Only a video can earn a reward, at 3 seconds, and its placard stays up 0.7 seconds
        // longer, which is when this first text is seen.
        var status = placard.HasEarnedReward ? "Reward earned!" : placard.IsVideo ? "Stay for your reward" : "Back in a moment";
        Write(canvas, status, Middle, 1150, 72, placard.HasEarnedReward ? Gold : White);
        Write(canvas, "Tip: strike from behind!", Middle, 1262, 48, Mist);
        var hint = placard.IsVideo && !placard.HasEarnedReward ? "Closing it early gives no reward." : "Close it whenever you like.";
        Write(canvas, hint, Middle, 1340, 44, Mist);
        PaintCloseButton(canvas);
    }

    public void PaintBanner(SKCanvas canvas, Vector2 size, Color background)
    {
        canvas.Clear(Brushes.ToSkia(NavyDark));
        // Painted over the navy rather than in place of it, so a see-through background shows navy
        // and not whatever the target held before.
        canvas.DrawPaint(Fill(background));
        // Only x is centred, since the strip's top is already y = 0. At 40 pixels high the scale
        // is 0.556, so the 600-unit face is about 333 pixels wide and the background fills the
        // rest.
        canvas.Translate(size.X / 2, 0);
        canvas.Scale(size.Y / BannerHeight);
        _panels.Paint(canvas, _bannerFace, new SKRect(-300, 6, 300, BannerHeight - 6), sink: 0);
        PaintSprite(canvas, "Ui/Icons/Hero", SKRect.Create(-282, 12, 46, 46), White);
        Write(canvas, "QUENLAR", -150, BannerHeight / 2 - 2, 34, Gold);
        Write(canvas, "Strike from behind!", 118, BannerHeight / 2 - 2, 34, White);
    }

    public void Dispose()
    {
        foreach (var svg in _sprites.Values)
        {
            svg.Dispose();
        }

        _brushes.Dispose();
        _font.Dispose();
        _paint.Dispose();
    }

    private static SKTypeface LoadTypeface()
    {
        // A missing font gives empty data, from which no typeface can be made, so the text falls
        // back to the default one.
        using var data = SKData.CreateCopy(Assets.Load<Font>(Font.DefaultName)?.Bytes ?? []);
        return SKTypeface.FromData(data) ?? SKTypeface.Default;
    }

    private void PaintRays(SKCanvas canvas, float seconds)
    {
        var reach = SKRect.Create(Middle - 4000, DialY - 4000, 8000, 8000);
        // Twelve wedges of 15 degrees with equal gaps, turning 8 degrees a second about the dial's
        // centre. Their radius of 4000 units carries them well past the page's edges.
        for (var angle = 0; angle < 360; angle += 30)
        {
            canvas.DrawArc(reach, angle + seconds * 8, 15, useCenter: true, Fill(Slate with { A = 0.35f }));
        }
    }

    private void PaintDial(SKCanvas canvas, Placard placard)
    {
        var ring = SKRect.Create(Middle - DialRadius, DialY - DialRadius, 2 * DialRadius, 2 * DialRadius);
        // Clamped because a video's time runs on after its duration: 3.7 / 3 would otherwise sweep
        // past a full circle. The arc starts at -90 degrees, the top of the dial, and runs
        // clockwise.
        var progress = Maths.Clamp01(placard.Elapsed / placard.Duration);
        canvas.DrawCircle(Middle, DialY, DialRadius + 36, Fill(Ink));
        canvas.DrawArc(ring, -90, 360 * progress, useCenter: false, Stroke(placard.HasEarnedReward ? Green : Gold, 40));
        canvas.DrawCircle(Middle, DialY, DialRadius - 40, Fill(placard.HasEarnedReward ? Green : Blue));

        if (placard.HasEarnedReward)
        {
            PaintSprite(canvas, "Ui/Icons/Check", SKRect.Create(Middle - 120, DialY - 120, 240, 240), White);
        }
        else
        {
            var left = placard.Duration - placard.Elapsed;
            // Makes each new digit swell and settle. With 3 seconds left the base is 1 and the
            // text size 270; at 2.9 it is 0.9, and 0.9 to the eighth is 0.43, giving about 242; by
            // 2.5 it is nearly 220.
            var pop = MathF.Pow(left - MathF.Ceiling(left) + 1, 8);
            Write(canvas, $"{Math.Max(1, MathF.Ceiling(left))}", Middle, DialY, 220 + 50 * pop, White);
        }
    }

    private void PaintCloseButton(SKCanvas canvas)
    {
        // Uses the constants that Placard.IsOnCloseButton tests, so the drawn button and its touch
        // area move together. The touch radius is half as large again, 87 units against 58.
        var (x, y, radius) = (Placard.CloseButton.X, Placard.CloseButton.Y, Placard.CloseButtonRadius);
        _panels.Paint(canvas, _closeFace, new SKRect(x - radius, y - radius, x + radius, y + radius + _closeFace.Lip), sink: 0);
        PaintSprite(canvas, "Ui/Icons/Close", SKRect.Create(x - 34, y - 36, 68, 68), White);
    }

    private void PaintSprite(SKCanvas canvas, string name, SKRect box, Color tint)
    {
        if (!_sprites.TryGetValue(name, out var svg))
        {
            // A sprite that is not found is stored as an empty SKSvg. Its Picture is null, so
            // later calls draw nothing and do not try to load it again.
            svg = Assets.Load<Sprite>(name) is { } sprite ? SpriteRasteriser.Parse(sprite) : new SKSvg();
            _sprites.Add(name, svg);
        }

        if (svg.Picture is not { } picture)
        {
            return;
        }

        // The scaling stretches the art to the box without keeping its proportions. Restore brings
        // back the page transform that the following draws rely on.
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, _brushes.Tint(tint));
        canvas.Restore();
    }

    /// <summary>Outlined, with the outline dropped below as a shadow, as the screens write.</summary>
    private void Write(SKCanvas canvas, string text, float x, float middleY, float size, Color color)
    {
        // Set before the metrics are read, because they scale with it. Half the capital height
        // below middleY puts the capitals' middle on that line.
        _font.Size = size;
        var baseline = middleY + _font.Metrics.CapHeight / 2;
        // The order matters: shadow, outline, then fill, which covers the inner half of the
        // stroke. At size 34 the stroke is 6.8 wide, so 3.4 shows around each letter, and the
        // shadow lies 2.4 lower.
        canvas.DrawText(text, x, baseline + 0.07f * size, SKTextAlign.Center, _font, Stroke(Ink, size * 0.2f));
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, _font, Stroke(Ink, size * 0.2f));
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, _font, Fill(color));
    }

    /// <summary>
    /// Returns the shared paint, so pass it straight to a draw call; holding two results at once
    /// would give both the later settings.
    /// </summary>
    private SKPaint Fill(Color color)
    {
        _paint.Color = Brushes.ToSkia(color);
        _paint.IsStroke = false;
        return _paint;
    }

    private SKPaint Stroke(Color color, float width)
    {
        _paint.Color = Brushes.ToSkia(color);
        _paint.IsStroke = true;
        _paint.StrokeWidth = width;
        return _paint;
    }
}
