/*
 * Stores items at the front of an array, with _size marking how many slots are in use. Add has
 * EnsureCapacity make room first, and that grows through the Capacity setter, which replaces the
 * array. Code that holds Items must therefore fetch it again after growth, and must not read past
 * Count.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>A growing list that exposes its array, and stops doubling once it is big.</summary>
public sealed class CustomList<T>(int capacity = 0, int bigCapacity = 10000)
{
    public const int DefaultCapacity = 4;

    private T[] _items = capacity > 0 ? new T[capacity] : [];
    private int _size;
    private int _version;

    public int BigCapacity { get; set; } = bigCapacity;

    public int Count => _size;

    public T[] Items => _items;

    /// <summary>Shrinking it below <see cref="Count"/> drops the last items.</summary>
    public int Capacity
    {
        get => _items.Length;
        set
        {
            T[] items = value > 0 ? new T[value] : [];
            _size = Math.Min(_size, items.Length);
            Array.Copy(_items, items, _size);
            _items = items;
        }
    }

    public T this[int index]
    {
        get => _items[Checked(index)];
        set
        {
            _items[Checked(index)] = value;
            _version++;
        }
    }

    public void Add(T item)
    {
        EnsureCapacity(_size + 1);
        _items[_size++] = item;
        _version++;
    }

    public void Clear()
    {
        // Empties the used slots so that the array doesn't keep dropped objects alive; its length
        // stays.
        Array.Clear(_items, 0, _size);
        _size = 0;
        _version++;
    }

    public void EnsureCapacity(int min)
    {
        if (Capacity < min)
        {
            // With the default limit of 10000, an empty list grows to 4, 8, 16 and on to 16384,
            // then by 4 at a time. A larger min wins, so one call is enough.
            Capacity = Math.Max(min, Capacity == 0 || Capacity >= BigCapacity ? Capacity + DefaultCapacity : Capacity * 2);
        }
    }

    /// <summary>
    /// The array may be longer than the list, so its own bounds check would let unused slots
    /// through.
    /// </summary>
    private int Checked(int index) => index >= 0 && index < _size ? index : throw new IndexOutOfRangeException("Out of range in CustomList");
}
