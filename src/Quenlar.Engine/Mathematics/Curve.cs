namespace Quenlar.Engine.Mathematics;

/// <summary>A point that a <see cref="Curve"/> passes through.</summary>
public readonly record struct CurveKey(float Time, float Value);

/// <summary>A value over time, level before its first key and after its last.</summary>
[Immutable]
public sealed class Curve : IContentValue<Curve>
{
    private readonly CurveKey[] _keys;
    private readonly Ease? _ease;

    /// <param name="smooth">Rounds the corners, starts and ends level, and never overshoots a key.</param>
    public Curve(IEnumerable<CurveKey> keys, bool smooth = true)
        : this(keys, smooth ? null : Ease.Linear)
    {
    }

    /// <summary>From (0, 0) to (1, 1).</summary>
    public Curve(Ease ease)
        : this([new(0, 0), new(1, 1)], ease)
    {
    }

    private Curve(IEnumerable<CurveKey> keys, Ease? ease)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        _ease = ease;
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new(Ease.Linear);

    public static Curve One { get; } = Constant(1);

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys.Length == 0 ? 0 : _keys[^1].Time;

    public static Curve Constant(float value) => new([new(0, value), new(1, value)]);

    /// <summary>An ease, a constant, a list of values or of [time, value] keys, or such a list under the name of an ease.</summary>
    public static Curve Read(ContentValue value)
    {
        if (value.IsScalar)
        {
            return value.Text is [var first, ..] && char.IsLetter(first) ? new Curve(value.As<Ease>()) : Constant(value.As<float>());
        }

        if (value.IsList)
        {
            return new Curve(ReadKeys(value));
        }

        return value.Entries.ToArray() is [var only] && only.Value.IsList && Enum.TryParse<Ease>(only.Key, ignoreCase: true, out var ease)
            ? new Curve(ReadKeys(only.Value), ease)
            : throw value.Mistake("expected a curve, such as OutBack, [0, 1, 0] or { linear: [[0, 0], [2, 1]] }");
    }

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

    private static IEnumerable<CurveKey> ReadKeys(ContentValue list)
    {
        var items = list.Items.ToArray();
        return items.Select((item, index) =>
            item.IsScalar ? new CurveKey(index / MathF.Max(items.Length - 1, 1), item.As<float>()) : item.As<CurveKey>());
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
