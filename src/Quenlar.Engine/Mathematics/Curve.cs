namespace Quenlar.Engine.Mathematics;

/// <summary>A point that a <see cref="Curve"/> passes through.</summary>
public readonly record struct CurveKey(float Time, float Value);

/// <summary>A value over time, level before its first key and after its last.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;
    private readonly Ease? _ease;

    /// <param name="smooth">Rounds the corners, starts and ends level, and never overshoots a key.</param>
    public Curve(IEnumerable<CurveKey> keys, bool smooth = true)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        _ease = smooth ? null : Ease.Linear;
    }

    /// <summary>From (0, 0) to (1, 1).</summary>
    public Curve(Ease ease)
    {
        _keys = [new(0, 0), new(1, 1)];
        _ease = ease;
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new(Ease.Linear);

    public static Curve One { get; } = Constant(1);

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys.Length == 0 ? 0 : _keys[^1].Time;

    public static Curve Constant(float value) => new([new(0, value), new(1, value)]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return _ease is { } ease
            ? Maths.LerpUnclamped(from.Value, to.Value, ease.Evaluate(t))
            : Maths.SmoothStep(from.Value, to.Value, t) + span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
    }

    // The harmonic mean of the slopes on either side keeps each stretch between its two keys.
    private float SlopeAt(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
        {
            return 0;
        }

        var (before, after) = (Slope(_keys[index - 1], _keys[index]), Slope(_keys[index], _keys[index + 1]));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private static float Slope(CurveKey from, CurveKey to) => to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
}
