namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>The notes of one part of a track, in the order they are heard, and those of them that sound as a <see cref="TrackMixer"/> goes on.</summary>
internal sealed class TrackPart(Instrument instrument, bool sends)
{
    private readonly Dictionary<(float Pitch, int Steps), TrackSound> _sounds = [];
    private int _draws;

    public bool Sends => sends;

    public List<PlacedNote> Notes { get; } = [];

    public IEnumerable<TrackSound> Sounds => _sounds.Values;

    public List<PlayingNote> Playing { get; } = [];

    /// <summary>The first note not yet begun.</summary>
    public int Next { get; set; }

    /// <param name="held">Seconds.</param>
    /// <param name="start">Seconds.</param>
    public void Add(float pitch, int steps, float held, float start, float gain, float sendGain, float pan)
    {
        if (!_sounds.TryGetValue((pitch, steps), out var sound))
        {
            _sounds[(pitch, steps)] = sound = new TrackSound(instrument, pitch, held, _draws);
            _draws += instrument.Layers.Sum(layer => ToneRenderer.Draws(layer, held));
        }

        sound.Count++;
        var ((left, right), (sendLeft, sendRight)) = (StereoBuffer.Pan(gain, pan), StereoBuffer.Pan(sendGain, pan));
        Notes.Add(new PlacedNote(sound, StereoBuffer.Frames(start), left, right, sendLeft, sendRight));
    }
}

/// <summary>One note of a part where it falls in the track, and how loud it is on either side, dry and sent.</summary>
internal readonly record struct PlacedNote(TrackSound Sound, int Start, float Left, float Right, float SendLeft, float SendRight);
