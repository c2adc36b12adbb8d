using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Quenlar.Desktop.Painting;

/// <summary>Turns SVG sprites into pixels.</summary>
public static class SpriteRasteriser
{
    /// <summary>Premultiplied RGBA, top row first.</summary>
    public static (byte[] Pixels, int Width, int Height) Rasterise(Sprite sprite, int maxSide)
    {
        var size = Vector2.Max(Vector2.One, sprite.Size * maxSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        using var svg = Parse(sprite);
        using var bitmap = Draw(svg, (int)size.X, (int)size.Y);
        return (bitmap.Bytes, bitmap.Width, bitmap.Height);
    }

    /// <summary>The first drawing takes a few frames' time, so one is made in the background while the game starts.</summary>
    internal static Task WarmUp() => Task.Run(() => Parse(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M1 1H7V7Z" fill="#fff" stroke="#000"/></svg>""").Dispose());

    internal static SKSvg Parse(Sprite sprite) =>
        Parse(sprite is SvgSprite drawing ? drawing.Text : throw new NotSupportedException($"{sprite} can only be shown on a canvas."));

    /// <summary>
    /// Content turns away a drawing that refers to anything outside itself; should one come through all the same, nothing is opened or
    /// sent for, and it draws without it.
    /// </summary>
    internal static SKSvg Parse(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        var document = SvgService.Open(reader);
        var svg = new SKSvg();
        svg.Settings.EnableJavaScript = false;
        svg.Settings.EnableExternalJavaScript = false;
        if (document is not null)
        {
            document.LoadOptions = new SvgDocumentLoadOptions { ExternalResources = SvgExternalResourcePolicy.Disabled };
            svg.FromSvgDocument(document);
        }

        return svg;
    }

    internal static SKBitmap Draw(SKSvg svg, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (svg.Picture is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        bitmap.SetImmutable();
        return bitmap;
    }
}
