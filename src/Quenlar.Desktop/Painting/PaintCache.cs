/*
 * Holds disposable values in two generations: Find moves a hit from idle to used, and each sweep
 * disposes what is still idle and makes the used ones idle. A value thus goes between one and two
 * intervals after its last use: with 120 frames, after 120 to 240.
 */
namespace Quenlar.Desktop.Painting;

/// <summary>Keeps native painting resources for as long as they go on being used.</summary>
internal sealed class PaintCache<TKey, TValue>(int framesBetweenSweeps) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private Dictionary<TKey, TValue> _used = [];
    private Dictionary<TKey, TValue> _idle = [];
    private int _frames;

    public TValue? Find(TKey key)
    {
        if (!_used.TryGetValue(key, out var value) && _idle.Remove(key, out value))
        {
            _used[key] = value;
        }

        return value;
    }

    /// <summary>
    /// Takes ownership of the value. Call it only after Find has missed, as a value already under
    /// the key would be replaced without being disposed.
    /// </summary>
    public TValue Add(TKey key, TValue value) => _used[key] = value;

    public void EndFrame()
    {
        if (++_frames % framesBetweenSweeps == 0)
        {
            Sweep();
        }
    }

    public void Dispose()
    {
        // The first sweep disposes the idle values, the second those that were in use.
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var value in _idle.Values)
        {
            value.Dispose();
        }

        _idle.Clear();
        (_used, _idle) = (_idle, _used);
    }
}
