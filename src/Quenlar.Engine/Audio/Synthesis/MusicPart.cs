namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>One instrument's pattern, repeated for the length of its track.</summary>
public sealed class MusicPart
{
    [Data(Required = true)] private Instrument _instrument = null!;
    [Data(Required = true)] private NotePattern _notes = null!;
    [Data] private int _stepsPerBeat = 2;
    [Data] private float _volume = 1;
    [Data] private float _pan;

    // How much of the part goes to the track's echo and reverb.
    [Data] private float _send;

    // Both hold one entry for each repeat of the pattern and start over when they run out: semitones, and x to play or . to rest.
    [Data] private float[] _transpose = [];
    [Data] private string _plays = "";

    /// <summary>The longest that a note can ring on past the end of the track.</summary>
    internal float Tail(float beat) => _instrument.LengthFor(0) + beat;

    /// <param name="beat">Seconds.</param>
    /// <param name="swing">The share of a step by which every second step comes late.</param>
    internal void PlaceIn(TrackMixer mixer, int beats, float beat, float swing)
    {
        var step = beat / _stepsPerBeat;
        var part = mixer.AddPart(_instrument, _send > 0);
        for (var repeat = 0; repeat < beats * _stepsPerBeat / _notes.Steps; repeat++)
        {
            if (_plays.Length > 0 && _plays[repeat % _plays.Length] == '.')
            {
                continue;
            }

            var interval = Note.Interval(_transpose.Length > 0 ? _transpose[repeat % _transpose.Length] : 0);
            foreach (var note in _notes.Notes)
            {
                var index = repeat * _notes.Steps + note.Step;
                var start = (index + (index % 2 == 1 && _stepsPerBeat % 2 == 0 ? swing : 0)) * step;
                var gain = note.Strength * _volume;
                part.Add(note.Pitch * interval, note.Steps, note.Steps * step, start, gain, gain * _send, _pan);
            }
        }
    }

    internal string? FindMistake(int bars, int beatsPerBar)
    {
        if (_notes is null)
        {
            return null;
        }

        var bar = Math.Max(beatsPerBar * _stepsPerBeat, 1);
        if (_notes.BarLines.FirstOrDefault(step => step % bar != 0) is > 0 and var misplaced)
        {
            return $"the bar line after {misplaced} steps is out of place; a bar has {bar} steps";
        }

        return bars * bar % _notes.Steps == 0 ? null : $"its {_notes.Steps} steps do not divide the track's {bars * bar}";
    }
}
