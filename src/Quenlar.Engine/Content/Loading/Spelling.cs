namespace Quenlar.Engine.Content.Loading;

/// <summary>Guesses what a misspelt name was meant to be.</summary>
internal static class Spelling
{
    private const int LongestList = 16;

    /// <returns>The tail of a message: the nearest name, else all names if they are few, else nothing.</returns>
    public static string Suggest(string name, IEnumerable<string> known)
    {
        var names = known.Distinct().ToList();
        var nearest = names.MinBy(each => Distance(name, each));
        return nearest is null ? ""
            : Distance(name, nearest) <= Math.Max(2, name.Length / 4) ? $"; did you mean '{nearest}'?"
            : names.Count <= LongestList ? $"; there are: {string.Join(", ", names)}"
            : "";
    }

    private static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var j = 1; j <= b.Length; j++)
            {
                var replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                (diagonal, row[j]) = (row[j], Math.Min(replaced, Math.Min(row[j], row[j - 1]) + 1));
            }
        }

        return row[^1];
    }
}
