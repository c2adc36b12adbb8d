/*
 * Keeps items in slots in the order they were added, with a dictionary from item to slot index.
 * Remove empties a slot instead of shifting the list, so the positions of open walks stay right.
 * CloseGaps packs the slots later, when no walk is open.
 */
namespace Quenlar.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips what was removed meanwhile and does not reach what was added.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _indices = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _indices.Count;

    public bool Contains(T item) => _indices.ContainsKey(item);

    public void Add(T item)
    {
        CloseGaps();
        // CloseGaps has to run first, as it can change the slot count used here as the index.
        if (_indices.TryAdd(item, _slots.Count))
        {
            _slots.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (_indices.Remove(item, out var index))
        {
            _slots[index] = null;
        }
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        // With 10 items left, up to 23 slots are tolerated, which spreads the cost of packing over
        // many removals.
        if (_walks > 0 || _slots.Count <= (Count * 3 / 2) + 8)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is { } item)
            {
                _indices[item] = kept;
                _slots[kept++] = item;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Has to run once a walk, as foreach ensures even on an early exit; a count left above 0
        /// would end packing for good.
        /// </summary>
        public readonly void Dispose() => roster._walks--;
    }
}
