using System.Runtime.CompilerServices;

namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A slow wobble: its rate in hertz and its depth.</summary>
public readonly record struct Wobble(float Rate, float Depth);

/// <summary>A second sine at a multiple of the pitch that bends the first, for bells and metal. With a decay, it fades.</summary>
public readonly record struct Modulation(float Ratio, float Depth, float Decay);

/// <summary>One layer of a sound: a wave, filters and an envelope. Times are seconds.</summary>
public class Tone
{
    [Data] public Wave Wave { get; private set; }
    [Data] public float Volume { get; private set; } = 1;

    /// <summary>Hertz, for when no note is given.</summary>
    [Data] public Sweep? Pitch { get; private set; }

    /// <summary>Multiplies the pitch or the note.</summary>
    [Data] public Sweep? Ratio { get; private set; }

    /// <summary>Semitones by which two extra copies of the wave lie above and below it.</summary>
    [Data] public float Detune { get; private set; }

    [Data] public Modulation Fm { get; private set; }

    /// <summary>The depth is in semitones.</summary>
    [Data] public Wobble Vibrato { get; private set; }

    [Data] public Wobble Tremolo { get; private set; }
    [Data] public float Drive { get; private set; }

    [Data] public Sweep? LowPass { get; private set; }
    [Data] public Sweep? BandPass { get; private set; }
    [Data] public Sweep? HighPass { get; private set; }
    [Data] public float Resonance { get; private set; }

    [Data] public float Attack { get; private set; } = 0.003f;
    [Data] public float Decay { get; private set; } = 0.2f;

    /// <summary>The level that the decay falls to and holds while the note lasts. At 0 the length of a note is of no account.</summary>
    [Data] public float Sustain { get; private set; }

    [Data] public float Release { get; private set; } = 0.05f;

    /// <summary>How long the sweeps take; 0 for the whole tone.</summary>
    [Data] public float SweepTime { get; private set; }

    /// <summary>How long the tone sounds when its note is held for the given time.</summary>
    public float LengthFor(float held) => Sustain > 0 ? held + Release : Attack + Decay;

    // Inlined, since it runs for every sample of every note.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal float Envelope(float time, float held)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * Fall(time - Attack, Decay);
        return Sustain > 0 && time > held ? level * Fall(time - held, Release) : level;
    }

    // Close to a natural exponential decay, but it does reach zero.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float Fall(float time, float length)
    {
        var left = time >= length ? 0 : 1 - time / length;
        return left * left * left;
    }
}
