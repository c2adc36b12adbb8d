using System.Text.RegularExpressions;

namespace Quenlar.Game.Framework.Utilities;

/// <summary>Turns class names into the names that ad placements go by.</summary>
public static partial class StringUtils
{
    public static string ToSnakeCase(this string str) =>
        string.Concat(Word().Matches(str).Select(word => (word.Index == 0 ? "" : "_") + word.Value.ToLowerInvariant()));

    [GeneratedRegex("[A-Z]{2,}(?=[A-Z][a-z]+[0-9]*|\\b)|[A-Z]?[a-z]+[0-9]*|[A-Z]|[0-9]+")]
    private static partial Regex Word();
}
