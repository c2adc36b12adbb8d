namespace Quenlar.Engine.Animation;

/// <summary>Keys over the phase of a clip, from 0 to 1.</summary>
internal sealed class KeyCurve
{
    private readonly float[] _phases;
    private readonly Vector4[] _values;
    private readonly Vector4[] _slopes;
    private readonly KeyEasing[] _easings;

    /// <param name="easings">One for each gap between keys; the last serves for the remaining gaps.</param>
    /// <param name="isCyclic">The last key is the first key of the next round.</param>
    public KeyCurve(float[] phases, Vector4[] values, KeyEasing[] easings, bool isCyclic)
    {
        _phases = phases;
        _values = values;
        _easings = easings;
        _slopes = new Vector4[values.Length];
        for (var i = 1; i < values.Length - 1; i++)
        {
            _slopes[i] = SlopeBetween(SlopeOfGap(i - 1), SlopeOfGap(i));
        }

        if (isCyclic && values.Length > 1)
        {
            _slopes[0] = _slopes[^1] = SlopeBetween(SlopeOfGap(values.Length - 2), SlopeOfGap(0));
        }
    }

    public Vector4 Sample(float phase)
    {
        if (phase <= _phases[0])
        {
            return _values[0];
        }

        if (phase >= _phases[^1])
        {
            return _values[^1];
        }

        var gap = 0;
        while (_phases[gap + 1] <= phase)
        {
            gap++;
        }

        var width = _phases[gap + 1] - _phases[gap];
        var t = (phase - _phases[gap]) / width;
        var (from, to) = (_values[gap], _values[gap + 1]);
        var easing = _easings[Math.Min(gap, _easings.Length - 1)];
        if (easing.IsStep)
        {
            return from;
        }

        if (easing.Ease is { } ease)
        {
            return from + (to - from) * ease.Evaluate(t);
        }

        var rest = 1 - t;
        return from + (to - from) * (t * t * (3 - 2 * t)) + (_slopes[gap] * rest - _slopes[gap + 1] * t) * (t * rest * width);
    }

    private Vector4 SlopeOfGap(int gap) => (_values[gap + 1] - _values[gap]) / (_phases[gap + 1] - _phases[gap]);

    // The harmonic mean keeps the curve from overshooting its keys, so a foot keyed on the floor never sinks into it.
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var axis = 0; axis < 4; axis++)
        {
            var product = before[axis] * after[axis];
            slope[axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
        }

        return slope;
    }
}
