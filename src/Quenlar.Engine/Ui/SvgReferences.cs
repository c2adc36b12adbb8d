using System.Xml;

namespace Quenlar.Engine.Ui;

/// <summary>
/// Turns away a drawing that refers to anything outside itself: a file, an address, a style sheet or a script. What draws sprites would
/// otherwise open such files or send for them, and the game reads nothing from outside its content and sends nothing anywhere.
/// </summary>
internal static class SvgReferences
{
    private const string Only = "a sprite may refer only to its own parts, as '#name'";

    /// <summary>Reading settings that bring nothing in from outside the text.</summary>
    public static XmlReaderSettings Settings { get; } = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>Looks at the node that the reader stands on, its attributes included.</summary>
    /// <exception cref="ContentException">It refers to something outside the drawing.</exception>
    public static void Check(XmlReader reader, string path)
    {
        var line = $"{path}:{(reader as IXmlLineInfo)?.LineNumber ?? 1}";
        switch (reader.NodeType)
        {
            case XmlNodeType.ProcessingInstruction:
                throw new ContentException(line, $"an instruction '<?{reader.Name}', which could bring in a style sheet from outside: {Only}");
            case XmlNodeType.Element when reader.LocalName == "script":
                throw new ContentException(line, "a script, which a sprite may not run");
            case XmlNodeType.Text or XmlNodeType.CDATA:
                CheckStyle(reader.Value, line);
                break;
            case XmlNodeType.Element:
                for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
                {
                    if (reader.LocalName == "href" && !reader.Value.TrimStart().StartsWith('#'))
                    {
                        throw new ContentException(line, $"refers to '{Shown(reader.Value)}', outside the drawing: {Only}");
                    }

                    CheckStyle(reader.Value, line);
                }

                reader.MoveToElement();
                break;
        }
    }

    /// <summary>Text that a style sheet may read: an address in url(...), an imported sheet, or an escape that could hide either.</summary>
    private static void CheckStyle(string text, string line)
    {
        if (text.Contains("@import", StringComparison.OrdinalIgnoreCase))
        {
            throw new ContentException(line, $"imports a style sheet, which could come from outside the drawing: {Only}");
        }

        if (text.Contains('\\'))
        {
            throw new ContentException(line, $"a backslash, which in a style could hide an address: {Only}");
        }

        for (var at = text.IndexOf("url(", StringComparison.OrdinalIgnoreCase); at >= 0; at = text.IndexOf("url(", at + 1, StringComparison.OrdinalIgnoreCase))
        {
            var target = text[(at + "url(".Length)..].TrimStart(' ', '\t', '\r', '\n', '"', '\'');
            if (!target.StartsWith('#'))
            {
                throw new ContentException(line, $"refers to '{Shown(text[at..])}', outside the drawing: {Only}");
            }
        }
    }

    /// <summary>A damaged file may hold anything there.</summary>
    private static string Shown(string value)
    {
        const int Longest = 60;
        var shown = new string([.. value.Take(Longest).Select(letter => char.IsControl(letter) ? '?' : letter)]);
        return value.Length > Longest ? $"{shown}..." : shown;
    }
}
