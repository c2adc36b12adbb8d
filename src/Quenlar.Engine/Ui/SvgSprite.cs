using System.Globalization;
using System.Xml;

namespace Quenlar.Engine.Ui;

/// <summary>A sprite drawn in SVG. Its size is that of its view box.</summary>
[AssetFile(".svg")]
public sealed class SvgSprite : Sprite, IRawAsset
{
    // Far beyond any drawing of ours; the painter walks the elements by recursion and draws each one.
    public const int DeepestNesting = 32;
    public const int MostElements = 10_000;

    public string Text { get; private set; } = "";

    void IRawAsset.Take(ContentFolder folder, string path) => Text = folder.ReadText(path);

    protected override void OnLoaded()
    {
        using var reader = XmlReader.Create(new StringReader(Text), SvgReferences.Settings);
        string[]? viewBox;
        try
        {
            // Before the root, where an instruction may stand.
            while (reader.Read() && reader.NodeType != XmlNodeType.Element)
            {
                SvgReferences.Check(reader, Path);
            }

            viewBox = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

            // Read to the end, so that a damaged drawing is turned away here rather than where it is painted.
            // The root is element 1 and is looked at first; then each node that follows it.
            var elements = 0;
            do
            {
                SvgReferences.Check(reader, Path);
                if (reader.NodeType == XmlNodeType.Element && (++elements > MostElements || reader.Depth >= DeepestNesting))
                {
                    var line = ((IXmlLineInfo)reader).LineNumber;
                    throw new ContentException($"{Path}:{line}", elements > MostElements
                        ? $"a drawing of more than {MostElements:N0} elements, far more than any sprite needs"
                        : $"a drawing nested more than {DeepestNesting} deep, far deeper than any sprite needs");
                }
            }
            while (reader.Read());
        }
        catch (XmlException) when (Text.IndexOf("<!DOCTYPE", StringComparison.OrdinalIgnoreCase) is >= 0 and var at)
        {
            throw new ContentException($"{Path}:{Text.AsSpan(0, at).Count('\n') + 1}", "not a usable drawing: it declares a document type, which could bring in files from outside the drawing");
        }
        catch (XmlException exception)
        {
            // What is refused before the first line, such as a declaration of entities, has no line of its own.
            throw new ContentException($"{Path}:{Math.Max(1, exception.LineNumber)}", $"not a usable drawing: {exception.Message}");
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
