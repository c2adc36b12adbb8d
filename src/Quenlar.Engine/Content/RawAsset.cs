using Quenlar.Engine.Content.Loading;

namespace Quenlar.Engine.Content;

/// <summary>An asset whose file is not YAML.</summary>
internal interface IRawAsset
{
    void Take(ContentFolder folder, string path);
}

/// <summary>A file that is not YAML, as it stands.</summary>
public abstract class RawAsset : Asset, IRawAsset
{
    public byte[] Bytes { get; private set; } = [];

    void IRawAsset.Take(ContentFolder folder, string path) => Bytes = folder.ReadBytes(path);
}

/// <summary>Plain text. A table (.tsv) holds a key, a tab and a text on each line that is not blank.</summary>
[AssetFile(".txt")]
[AssetFile(".tsv")]
public sealed class TextAsset : Asset, IRawAsset
{
    public string Text { get; private set; } = "";

    void IRawAsset.Take(ContentFolder folder, string path)
    {
        Text = folder.ReadText(path);
        if (path.EndsWith(".tsv", StringComparison.Ordinal))
        {
            NameMalformedLines(path);
        }
    }

    /// <summary>Whoever reads the table skips such a line, so its text would be missing without a word.</summary>
    private void NameMalformedLines(string path)
    {
        var loader = ContentLoader.Current;
        var (number, start) = (1, 0);
        for (var i = 0; i <= Text.Length; i++)
        {
            // Lines end where the table's readers end them, at a line feed or a carriage return.
            if (i == Text.Length || Text[i] is '\n' or '\r')
            {
                if (Malformation(Text.AsSpan(start, i - start)) is { } what)
                {
                    var location = $"{path}:{number}";
                    loader.Report(location, new ContentException(location, what));
                }

                var isPair = i + 1 < Text.Length && Text[i] == '\r' && Text[i + 1] == '\n';
                i += isPair ? 1 : 0;
                (number, start) = (number + 1, i + 1);
            }
        }
    }

    private static string? Malformation(ReadOnlySpan<char> line)
    {
        if (line.IsWhiteSpace())
        {
            return null;
        }

        foreach (var letter in line)
        {
            if (char.IsControl(letter) && letter != '\t')
            {
                return $"the table's line holds the control character U+{(int)letter:X4}, which no text may";
            }
        }

        var tabs = line.Count('\t');
        return tabs == 0 ? "the table's line has no tab: it needs a key, a tab and the key's text"
            : tabs > 1 ? $"the table's line has {tabs} tabs: it needs a key, one tab and the key's text"
            : line[0] == '\t' ? "the table's line has an empty key before its tab"
            : null;
    }
}
