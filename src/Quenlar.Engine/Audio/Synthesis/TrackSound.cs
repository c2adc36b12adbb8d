namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A note of a part at one pitch and length, which may recur many times in its track.</summary>
/// <param name="draws">How many random numbers the part's notes before it drew.</param>
internal sealed class TrackSound(Instrument instrument, float pitch, float held, int draws)
{
    public Instrument Instrument => instrument;

    public float Pitch => pitch;

    public float Held => held;

    public int Draws => draws;

    public int Frames { get; } = StereoBuffer.Frames(instrument.LengthFor(held)) + 1;

    public int Count { get; set; }

    /// <summary>Whether its samples are kept once made.</summary>
    public bool IsKept { get; set; }

    public float[]? Samples { get; set; }
}
