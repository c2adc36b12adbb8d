/*
 * Extends collections with index correction, random picks, shuffling and small conversions. The
 * picks build on each other: those that exclude elements filter into a new list and end in the
 * plain GetRandomElement, which answers an empty list with the default value.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>Picks from lists and keeps indices inside them.</summary>
public static class ListUtills
{
    /// <summary>
    /// On an empty collection the outer Max decides: an index of 3 becomes -1 and then 0, which is
    /// no valid index there.
    /// </summary>
    public static int ClampIndex<T>(this IReadOnlyCollection<T> collection, int index) => Math.Max(0, Math.Min(index, collection.Count - 1));

    /// <summary>Wraps round by one step: past the end comes the first, before the start the last.</summary>
    public static int ClampIndexCircle<T>(this IReadOnlyCollection<T> collection, int index) =>
        index >= collection.Count ? 0 : index < 0 ? collection.Count - 1 : index;

    /// <summary>
    /// The sign is dropped after the remainder, so with 5 elements both 6 and -1 give 1: negative
    /// indices mirror instead of wrapping. An empty collection skips the division, which would
    /// throw.
    /// </summary>
    public static int ClampIndexByRemainder<T>(this IReadOnlyCollection<T> collection, int index) =>
        Math.Abs(collection.Count == 0 ? index : index % collection.Count);

    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, list.Count);

    /// <summary>
    /// The list must not be empty, since no index is valid then.
    /// </summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, out int index) => list[index = list.GetRandomIndex()];

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list.GetRandomElement(out _);

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list, IEnumerable<T> excludedElements) =>
        list.Where(element => !excludedElements.Contains(element)).ToList().GetRandomElement();

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list, T excludedElement) => list.GetRandomElement(Enumerable.Repeat(excludedElement, 1));

    public static List<T> GetFirstNElements<T>(this IEnumerable<T> list, int count) => [.. list.Take(count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count; i >= 2; i--)
        {
            // The range reaches up to i - 1, so an element can also stay where it is, which an
            // even shuffle needs.
            var other = Rng.Range(0, i);
            (list[other], list[i - 1]) = (list[i - 1], list[other]);
        }
    }

    public static void Add<T>(this ICollection<T> target, IEnumerable<T> list)
    {
        // The target is changed while the source is being read, so the two must not be the same
        // list.
        foreach (var element in list)
        {
            target.Add(element);
        }
    }

    public static T LastItem<T>(this IReadOnlyList<T> list) => list[^1];

    public static T LastItemOrDefault<T>(this IReadOnlyList<T> list, T defaultValue) => list.Count == 0 ? defaultValue : list[^1];

    public static string ToJoinedString<T, TResult>(this IEnumerable<T> list, Func<T, TResult> selector, string separator) =>
        string.Join(separator, list.Select(selector));

    /// <returns>Zero for an empty list.</returns>
    public static Vector3 Average(this IReadOnlyList<Vector3> list)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < list.Count; i++)
        {
            sum += list[i];
        }

        // The divisor is at least 1, so an empty list gives the zero sum and not a division by
        // zero.
        return sum / Math.Max(list.Count, 1);
    }
}
