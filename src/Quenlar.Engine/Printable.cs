using System.Globalization;
using System.Text;

namespace Quenlar.Engine;

/// <summary>Makes text that came from a file safe to print: bounded in length, with nothing that moves, hides or reorders what follows.</summary>
public static class Printable
{
    /// <param name="longest">The most characters that are kept; a cut is marked with an ellipsis.</param>
    /// <param name="keepsLines">Whether line breaks and tabs stand as they are, as they do in a message of several lines.</param>
    public static string Text(string text, int longest, bool keepsLines = false)
    {
        if (text.Length <= longest && !NeedsEscapes(text, keepsLines))
        {
            return text;
        }

        var printable = new StringBuilder(Math.Min(text.Length, longest) + 1);
        foreach (var rune in text.EnumerateRunes())
        {
            if (printable.Length >= longest)
            {
                return printable.Append('…').ToString();
            }

            Append(printable, rune, keepsLines);
        }

        return printable.ToString();
    }

    /// <summary>Adds one character, or its escape where it would move, hide or reorder what follows.</summary>
    internal static void Append(StringBuilder printable, Rune rune, bool keepsLines = false)
    {
        if (IsHidden(rune, keepsLines))
        {
            printable.Append(CultureInfo.InvariantCulture, $"\\u{rune.Value:x4}");
        }
        else
        {
            Span<char> chars = stackalloc char[2];
            printable.Append(chars[..rune.EncodeToUtf16(chars)]);
        }
    }

    private static bool NeedsEscapes(string text, bool keepsLines)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsHidden(rune, keepsLines))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsHidden(Rune rune, bool keepsLines) =>
        (Rune.IsControl(rune) && !(keepsLines && rune.Value is '\n' or '\t' or '\r'))
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
