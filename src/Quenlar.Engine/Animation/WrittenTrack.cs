/*
 * Turns one written line of a clip's tracks into a curve in two stages. The constructor parses the
 * address first, because reading keys depends on the target and axis, then gathers values, times
 * and settings. Build runs once the clip's length is known and expresses the keys as phases of it,
 * adding a closing key where a cycle needs one. Keys are either evenly spaced, with no times
 * stored, or timed, with one time per value.
 */
using System.Globalization;

namespace Quenlar.Engine.Animation;

/// <summary>One line of a clip's <c>tracks</c> as it was written, before the clip's length is known.</summary>
internal sealed class WrittenTrack
{
    private readonly int _axis;
    private readonly List<Vector4> _values = [];
    private readonly List<float> _times = [];
    private KeyEasing[]? _easings;
    private float _shift;
    private float _repeats = 1;

    public WrittenTrack(string address, ContentValue value)
    {
        (Target, _axis) = TrackTarget.Parse(address);
        if (value.IsMap)
        {
            foreach (var entry in value.Entries)
            {
                ReadEntry(entry.Key, entry.Value);
            }
        }
        else
        {
            ReadEvenKeys(value);
        }

        // Mixing the two forms fails here: three values under keys plus one timed key make four
        // values to one time. A map holding only settings fails for having no values.
        if (_values.Count == 0 || (_times.Count > 0 && _times.Count != _values.Count))
        {
            throw value.Mistake($"the track '{address}' needs either evenly spaced keys or timed ones");
        }
    }

    public TrackTarget Target { get; }

    public bool IsRelative { get; private set; }

    /// <summary>
    /// Zero for evenly spaced keys, which stretch to whatever length Build is given.
    /// </summary>
    public float LastTime => _times.Count > 0 ? _times[^1] : 0;

    public TrackPart Build(float length, bool loops, KeyEasing clipEasing)
    {
        // A copy, so that the closing key added below does not pile up in the track if Build runs
        // again.
        var values = new List<Vector4>(_values);
        var phases = _times.Select(time => time / length).ToList();
        var isCyclic = (loops || _repeats > 1) && values.Count > 1;
        if (phases.Count == 0)
        {
            // Even keys 0 and 10 in a loop become 0, 10, 0 at phases 0, 0.5 and 1; without a loop
            // they sit at 0 and 1.
            if (isCyclic && !ReturnsToStart())
            {
                values.Add(values[0]);
            }

            // The floor of 1 keeps a single key at phase 0 instead of dividing zero by zero.
            phases.AddRange(values.Select((_, index) => index / Math.Max(1f, values.Count - 1)));
        }
        else if (isCyclic && phases[^1] < 1)
        {
            // A rotation from 0 to 360 holds 360 to the end, since closing on 0 would spin it back
            // a whole turn.
            values.Add(ReturnsToStart() ? values[^1] : values[0]);
            phases.Add(1);
        }

        var curve = new KeyCurve([.. phases], [.. values], _easings ?? [clipEasing], isCyclic);
        return new TrackPart(curve, _axis, _shift, _repeats, Vector4.One);
    }

    private bool ReturnsToStart()
    {
        // Rotations match when each axis differs by whole turns, so 0 and 720 count as the same.
        var gap = _values[^1] - _values[0];
        return Target.Property == TrackProperty.Rotation ? gap.X % 360 == 0 && gap.Y % 360 == 0 && gap.Z % 360 == 0 : gap == Vector4.Zero;
    }

    private void ReadEntry(string key, ContentValue value)
    {
        switch (key)
        {
            case "keys":
                ReadEvenKeys(value);
                break;
            case "ease":
                _easings = value.IsList ? [.. value.Items.Select(KeyEasing.Read)] : [KeyEasing.Read(value)];
                break;
            case "shift":
                _shift = value.As<float>();
                break;
            case "repeat":
                _repeats = value.As<float>();
                break;
            case "relative":
                IsRelative = value.As<bool>();
                break;
            default:
                ReadTimedKey(key, value);
                break;
        }
    }

    private void ReadTimedKey(string key, ContentValue value)
    {
        if (!float.TryParse(key, CultureInfo.InvariantCulture, out var time))
        {
            throw value.Mistake($"'{key}' is not a time, nor one of keys, ease, shift, repeat and relative");
        }

        // Equal times are refused too, so the last time is also the greatest.
        if (time < 0 || (_times.Count > 0 && time <= _times[^1]))
        {
            throw value.Mistake($"the key at {key} is out of order");
        }

        _times.Add(time);
        _values.Add(ReadValue(value));
    }

    private void ReadEvenKeys(ContentValue value)
    {
        var takesTriples = _axis == TrackTarget.AllAxes
            && Target.Property is TrackProperty.Position or TrackProperty.Offset or TrackProperty.Rotation;
        // For a whole position, offset or rotation, [1, 2, 3] is one key, while [1, 2] is two
        // keys, each spread over all axes.
        if (!value.IsList || (takesTriples && value.Items.Count() == 3 && value.Items.All(item => item.IsScalar)))
        {
            _values.Add(ReadValue(value));
        }
        else
        {
            _values.AddRange(value.Items.Select(ReadValue));
        }
    }

    private Vector4 ReadValue(ContentValue value)
    {
        if (value.IsList)
        {
            var numbers = value.Items.Select(item => item.As<float>()).ToList();
            // Missing components become 0 for the third and 1 for the fourth: [1, 2] gives (1, 2,
            // 0, 1).
            return numbers.Count is >= 2 and <= 4
                ? new Vector4(numbers[0], numbers[1], numbers.ElementAtOrDefault(2), numbers.Count > 3 ? numbers[3] : 1)
                : throw value.Mistake("a key is one number or a list of two to four");
        }

        if (bool.TryParse(value.Text, out var isOn))
        {
            // One on/off key makes the track step, unless an ease is written; a later ease entry
            // overwrites this.
            _easings ??= [KeyEasing.Step];
            return new Vector4(isOn ? 1 : 0);
        }

        return Target.Property == TrackProperty.Member && value.Text.Length is 6 or 8 && Color.TryParse(value.Text, out var color)
            ? new Vector4(color.R, color.G, color.B, color.A)
            : new Vector4(value.As<float>());
    }
}

/// <summary>A clip's <c>tracks</c>.</summary>
internal sealed record WrittenTracks(WrittenTrack[] Items) : IContentValue<WrittenTracks>
{
    public static WrittenTracks Read(ContentValue value) =>
        new([.. value.Entries.Select(entry => new WrittenTrack(entry.Key, entry.Value))]);
}
