using System.Globalization;
using System.Xml;

namespace Quenlar.Engine.Ui;

/// <summary>A sprite drawn in SVG. Its size is that of its view box.</summary>
[AssetFile(".svg")]
public sealed class SvgSprite : Sprite, IRawAsset
{
    public string Text { get; private set; } = "";

    void IRawAsset.Take(ContentFolder folder, string path) => Text = folder.ReadText(path);

    protected override void OnLoaded()
    {
        using var reader = XmlReader.Create(new StringReader(Text));
        string[]? viewBox;
        try
        {
            reader.MoveToContent();
            viewBox = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

            // Read to the end, so that a damaged drawing is turned away here rather than where it is painted.
            while (reader.Read())
            {
            }
        }
        catch (XmlException exception)
        {
            throw new ContentException($"{Path}:{exception.LineNumber}", $"not a usable drawing: {exception.Message}");
        }

        if (viewBox is not [_, _, var width, var height]
            || !float.TryParse(width, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(height, CultureInfo.InvariantCulture, out var y))
        {
            throw new ContentException($"{Path}:1", "a sprite needs a viewBox of four numbers");
        }

        Size = new Vector2(x, y);
    }
}
