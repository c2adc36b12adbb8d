using System.Globalization;
using System.Text;
using System.Xml;

namespace Quenlar.Engine.Ui;

/// <summary>A sprite drawn in SVG. Its size is that of its view box.</summary>
[AssetFile(".svg")]
public sealed class SvgSprite : Sprite, IRawAsset
{
    public string Text { get; private set; } = "";

    void IRawAsset.Take(byte[] bytes) => Text = Encoding.UTF8.GetString(bytes);

    protected override void OnLoaded()
    {
        using var reader = XmlReader.Create(new StringReader(Text));
        reader.MoveToContent();
        if (reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not [_, _, var width, var height])
        {
            throw new FormatException("a sprite needs a viewBox");
        }

        Size = new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
    }
}
