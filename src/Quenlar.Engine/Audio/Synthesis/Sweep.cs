/*
 * Reads one value or a list from content, each a note name or a number, and gives the value at any
 * progress from 0 to 1.
 */
using System.Globalization;

namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A frequency or a ratio that glides through evenly spaced values: <c>440</c>, <c>A4</c> or <c>[900, 200, 120]</c>.</summary>
[Immutable]
public sealed class Sweep : IContentValue<Sweep>
{
    private readonly float[] _values;

    private Sweep(float[] values) => _values = values;

    public static Sweep Read(ContentValue value)
    {
        float[] values = value.IsList ? [.. value.Items.Select(ReadOne)] : [ReadOne(value)];
        return values.Length > 0 ? new Sweep(values) : throw value.Mistake("a sweep needs at least one value");
    }

    public float At(float progress)
    {
        var position = Maths.Clamp01(progress) * (_values.Length - 1);
        var index = (int)position;
        // Glides by equal ratios, so a pitch moves evenly to the ear: [900, 200, 120] at 0.25 is
        // halfway to 200, about 424 rather than 550. The last value has no successor and is
        // returned as it is.
        return index == _values.Length - 1
            ? _values[index]
            : _values[index] * MathF.Pow(_values[index + 1] / _values[index], position - index);
    }

    /// <summary>
    /// Zero and negative values are refused because At divides by them and raises their ratio to a
    /// power.
    /// </summary>
    private static float ReadOne(ContentValue value) =>
        value.IsScalar
        && (Note.TryParsePitch(value.Text, out var number) || float.TryParse(value.Text, CultureInfo.InvariantCulture, out number))
        && number > 0 && float.IsFinite(number)
            ? number
            : throw value.Mistake("expected a number above 0 or a note such as C#4");
}
