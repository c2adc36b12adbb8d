/*
 * Holds two values that can be reached by name or by index. The indexer returns an object, so
 * value types are boxed, and an index other than 0 or 1 throws.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>Two values that can be changed in place.</summary>
public sealed class Pair<T, U>(T item1, U item2)
{
    public Pair()
        : this(default!, default!)
    {
    }

    public T Item1 { get; set; } = item1;

    public U Item2 { get; set; } = item2;

    public int Length => 2;

    public object? this[int index] => index switch
    {
        0 => Item1,
        1 => Item2,
        _ => throw new IndexOutOfRangeException(),
    };

    public override string ToString() => $"({Item1}, {Item2})";
}
