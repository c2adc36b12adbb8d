namespace Quenlar.Engine.Mathematics;

/// <summary>The colour of a <see cref="Gradient"/> at one time.</summary>
public readonly record struct GradientKey(float Time, Color Color);

/// <summary>A colour over time, usually 0 to 1.</summary>
[Immutable]
public sealed class Gradient : IContentValue<Gradient>
{
    private readonly GradientKey[] _keys;

    public Gradient(IEnumerable<GradientKey> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>Spreads the colours evenly from 0 to 1.</summary>
    public Gradient(params Color[] colors)
        : this(colors.Select((color, index) => new GradientKey(index / MathF.Max(colors.Length - 1, 1), color)))
    {
    }

    public static Gradient White { get; } = new(Color.White);

    public IReadOnlyList<GradientKey> Keys => _keys;

    /// <summary>One colour, a list of colours or of [time, colour] keys, or a map from times to colours.</summary>
    public static Gradient Read(ContentValue value)
    {
        if (value.IsMap)
        {
            return new Gradient(value.As<Dictionary<float, Color>>().Select(pair => new GradientKey(pair.Key, pair.Value)));
        }

        return value.IsList && value.Items.All(item => item.IsList && item.Items.Count() == 2)
            ? new Gradient(value.As<GradientKey[]>())
            : new Gradient(value.As<Color[]>());
    }

    public Color Evaluate(float time)
    {
        for (var next = 1; next < _keys.Length; next++)
        {
            if (time < _keys[next].Time)
            {
                var (from, to) = (_keys[next - 1], _keys[next]);
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
            }
        }

        return _keys.Length == 0 ? Color.White : _keys[^1].Color;
    }
}
