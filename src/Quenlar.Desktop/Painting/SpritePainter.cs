/*
 * Paint chooses a size for the sprite, gets a picture from Picture for drawings or Icon for 3D
 * models, and draws it whole, clipped, as a pie slice or in nine parts. Parsed drawings, pictures
 * and shaders sit in separate caches that EndFrame ages. Paint may leave a clip or a scale on the
 * canvas, so a caller that goes on painting has to save and restore around it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quenlar.Desktop.Painting;

/// <summary>Paints sprites from pictures made at the size they are shown in.</summary>
internal sealed class SpritePainter(Brushes brushes, GRContext context) : IDisposable
{
    private const int MaxSide = 2048;
    private const int IconSizeStep = 128;

    private readonly Task _warmUp = SpriteRasteriser.WarmUp();
    private readonly PaintCache<Sprite, SKSvg> _drawings = new(3600);
    private readonly PaintCache<(Sprite, int, int), SKImage> _pictures = new(1800);
    private readonly PaintCache<(SKImage, SKRect), SKShader> _shaders = new(120);

    public void Paint(SKCanvas canvas, Image image, Sprite sprite, Placement placement, IUiModels? models)
    {
        var box = placement.Box;
        var size = new Vector2(box.Width, box.Height);
        if (image.Slice > 0)
        {
            size = sprite.Size;
        }
        else if (!image.Stretch)
        {
            // Fits the sprite inside the box with its proportions kept: 100 by 50 in a box of 200
            // by 200 scales by 2, to 200 by 100.
            size = sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        }

        var pixels = Vector2.Clamp(Vector2.Round(size * placement.Density), Vector2.One, new Vector2(MaxSide));
        var picture = sprite is ModelSprite icon ? Icon(icon, pixels.X, models) : Picture(sprite, (int)pixels.X, (int)pixels.Y);
        if (picture is null)
        {
            return;
        }

        // Icons come in stepped sizes and capped pictures can be too small, so both are stretched
        // to the wanted size; other unsliced pictures keep their own size at this density.
        var area = image.Slice > 0 ? box
            : sprite is ModelSprite || pixels.X == MaxSide || pixels.Y == MaxSide
                ? SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y)
                : placement.Around(box.MidX, box.MidY, picture);
        var paint = brushes.Tint(image.Color);
        if (image.Fill < 1 && image.FillTo is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            paint.Shader = Shader(picture, area);
            // An oval half as large again as the area reaches past its corners, which a pie inside
            // the area would cut off. The Decal shader leaves the surplus blank.
            var circle = SKRect.Inflate(area, area.Width / 4, area.Height / 4);
            canvas.DrawArc(circle, FillShapes.StartAngle, FillShapes.Sweep(image), useCenter: true, paint);
            return;
        }

        if (image.Fill < 1)
        {
            canvas.ClipRect(FillShapes.Part(image, area));
        }

        if (image.Slice > 0)
        {
            PaintSliced(canvas, picture, area, (int)(image.Slice * placement.Density), placement.Density, paint);
        }
        else
        {
            canvas.DrawImage(picture, area, Brushes.Smooth, paint);
        }
    }

    public void EndFrame()
    {
        _drawings.EndFrame();
        _pictures.EndFrame();
        _shaders.EndFrame();
    }

    public void Dispose()
    {
        _shaders.Dispose();
        _pictures.Dispose();
        _drawings.Dispose();
    }

    private static void PaintSliced(SKCanvas canvas, SKImage picture, SKRect area, int border, float density, SKPaint paint)
    {
        var middle = new SKRectI(border, border, picture.Width - border, picture.Height - border);
        // Working in picture pixels keeps the corners unstretched: a Slice of 12 at density 2 is a
        // border of 24 pixels, drawn 12 units wide.
        var scaled = new SKRect(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        canvas.Scale(1 / density);
        canvas.DrawImageNinePatch(picture, middle, scaled, SKFilterMode.Linear, paint);
    }

    private SKShader Shader(SKImage picture, SKRect area)
    {
        var matrix = SKMatrix.CreateScaleTranslation(area.Width / picture.Width, area.Height / picture.Height, area.Left, area.Top);
        return _shaders.Find((picture, area))
            ?? _shaders.Add((picture, area), picture.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Brushes.Smooth, matrix));
    }

    private SKImage Picture(Sprite sprite, int width, int height)
    {
        if (_pictures.Find((sprite, width, height)) is { } picture)
        {
            return picture;
        }

        _warmUp.Wait();
        var drawing = _drawings.Find(sprite) ?? _drawings.Add(sprite, SpriteRasteriser.Parse(sprite));
        using var bitmap = SpriteRasteriser.Draw(drawing, width, height);
        return _pictures.Add((sprite, width, height), SKImage.FromBitmap(bitmap));
    }

    private SKImage? Icon(ModelSprite icon, float pixels, IUiModels? models)
    {
        // Rounds up to a multiple of 128, so 130 pixels ask for 256 and an icon that grows a
        // little reuses its picture.
        var size = (int)MathF.Ceiling(pixels / IconSizeStep) * IconSizeStep;
        var picture = _pictures.Find((icon, size, size));
        if (picture is not null || models is null)
        {
            return picture;
        }

        // The 3D drawing can change graphics state that Skia keeps track of, so Skia's pending
        // work is flushed first, and afterwards it is told to forget the state it assumed.
        context.Flush();
        picture = models.RenderIcon(icon.Model, size, icon.Rotation, icon.Zoom);
        context.ResetContext();
        return _pictures.Add((icon, size, size), picture);
    }
}
