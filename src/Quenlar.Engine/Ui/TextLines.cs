namespace Quenlar.Engine.Ui;

/// <summary>A run of a text that stands on one line. Its width is in multiples of the font size.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>A text broken into lines. Lengths are in multiples of the font size.</summary>
public sealed class TextLines
{
    public const float LineHeight = 1.18f;

    private readonly List<TextLine> _lines = [];

    public int Count => _lines.Count;

    public float Width { get; private set; }

    public float Height => Count * LineHeight;

    public TextLine this[int index] => _lines[index];

    /// <summary>Breaks at line feeds and, to stay within the width, at spaces. A word that is too long sticks out.</summary>
    internal void Break(string text, Font? font, float maxWidth)
    {
        _lines.Clear();
        Width = 0;
        var start = 0;
        var space = -1;
        float width = 0, widthBeforeSpace = 0, widthAfterSpace = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                Add(start, i, width);
                (start, space, width) = (i + 1, -1, 0);
                continue;
            }

            var advance = font?.Advance(text[i]) ?? Font.UnknownAdvance;
            if (text[i] == ' ')
            {
                (space, widthBeforeSpace, widthAfterSpace) = (i, width, width + advance);
            }
            else if (width + advance > maxWidth && space > start)
            {
                Add(start, space, widthBeforeSpace);
                (start, space, width) = (space + 1, -1, width - widthAfterSpace);
            }

            width += advance;
        }

        Add(start, text.Length, width);
    }

    private void Add(int start, int end, float width)
    {
        _lines.Add(new TextLine(start, end - start, width));
        Width = MathF.Max(Width, width);
    }
}
