/*
 * Makes the samples of one note from a wave, its detuned copies, drive, filters and an envelope.
 * Start must come first: it sets the note and resets all running state, so one renderer can serve
 * many notes. Each Render call then picks the loop for the tone's wave and goes on from Position,
 * with phases and filters carried over in fields, so pieces join without a seam.
 */
using System.Runtime.CompilerServices;

namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>Turns one note of a <see cref="Tone"/> into mono samples, all at once or a piece at a time.</summary>
internal sealed class ToneRenderer
{
    private const float SampleTime = 1f / AudioClip.SampleRate;
    private const float DefaultPitch = 440;

    // Sweeps and wobbles are worked out once for this many samples.
    private const int Block = 16;

    private Tone _tone = null!;
    private Random _random = null!;
    private float _note;
    private float _held;
    private float _shift;
    /// <summary>
    /// The exact length, over which sweeps run when the tone sets no sweep time; Length is the same
    /// in whole samples.
    /// </summary>
    private float _seconds;
    /// <summary>
    /// Phases are counted in cycles, from 0 up to 1, and not in radians.
    /// </summary>
    private float _phase;
    private float _above;
    private float _below;
    private float _modulator;
    private Filter _low;
    private Filter _band;
    private Filter _high;

    public int Length { get; private set; }

    /// <summary>How many samples have been made.</summary>
    public int Position { get; private set; }

    /// <param name="note">Hertz; 0 for the tone's own pitch.</param>
    /// <param name="shift">Multiplies pitch and cut-offs alike.</param>
    public static float[] Render(Tone tone, float note, float held, float shift, Random random)
    {
        var renderer = new ToneRenderer();
        renderer.Start(tone, note, held, shift, random);
        var samples = new float[renderer.Length];
        renderer.Render(samples);
        return samples;
    }

    /// <summary>How many random numbers a note of the tone draws.</summary>
    public static int Draws(Tone tone, float held) => tone.Wave == Wave.Noise ? SamplesFor(tone, held) * (tone.Detune != 0 ? 3 : 1) : 0;

    public static int SamplesFor(Tone tone, float held) => Math.Max((int)(tone.LengthFor(held) * AudioClip.SampleRate), 0);

    /// <summary>
    /// The detuned copies start at 0.31 and 0.67 of a cycle, so that the three waves don't begin in
    /// step and pile up.
    /// </summary>
    public void Start(Tone tone, float note, float held, float shift, Random random)
    {
        (_tone, _note, _held, _shift, _random) = (tone, note, held, shift, random);
        _seconds = tone.LengthFor(held);
        Length = SamplesFor(tone, held);
        Position = 0;
        (_phase, _above, _below, _modulator) = (0, 0.31f, 0.67f, 0);
        (_low, _band, _high) = (default, default, default);
    }

    /// <summary>Writes the next samples, as many as fit and are left.</summary>
    public void Render(Span<float> into)
    {
        switch (_tone.Wave)
        {
            case Wave.Sine:
                Render<Sine>(into);
                break;
            case Wave.Triangle:
                Render<Triangle>(into);
                break;
            case Wave.Square:
                Render<Square>(into);
                break;
            case Wave.Saw:
                Render<Saw>(into);
                break;
            // Any value without a case of its own sounds as noise too.
            default:
                Render<Noise>(into);
                break;
        }
    }

    // A type for each wave has the compiler make a loop for each, which choose no wave for each sample.
    private void Render<TWave>(Span<float> into)
        where TWave : struct, IWave
    {
        var tone = _tone;
        var random = _random;
        var (first, end) = (Position, Math.Min(Position + into.Length, Length));
        var spread = Note.Interval(tone.Detune);
        // The running state is worked on in locals and must be stored back after the loop, or the
        // next piece would start from old phases and filters.
        var (phase, above, below, modulator) = (_phase, _above, _below, _modulator);
        var (low, band, high) = (_low, _band, _high);
        var (isDetuned, drive, ratio) = (tone.Detune != 0, tone.Drive, tone.Fm.Ratio);
        var (isLow, isBand, isHigh) = (tone.LowPass is not null, tone.BandPass is not null, tone.HighPass is not null);

        // Starts at the block boundary at or before the position, so the sweeps and wobbles take
        // the same values however the note is cut into pieces. From position 1000 the block starts
        // at 992, while the inner loop writes from 1000.
        for (var start = first - first % Block; start < end; start += Block)
        {
            var time = start * SampleTime;
            var progress = time / (tone.SweepTime > 0 ? tone.SweepTime : _seconds);
            // A given note takes the place of the tone's own pitch; ratio, shift and vibrato then
            // multiply either one.
            var pitch = (_note > 0 ? _note : tone.Pitch?.At(progress) ?? DefaultPitch) * (tone.Ratio?.At(progress) ?? 1) * _shift
                * Note.Interval(tone.Vibrato.Depth * MathF.Sin(MathF.Tau * tone.Vibrato.Rate * time));
            // Cycles per sample, held below the half cycle past which a pitch would fold back.
            var step = MathF.Min(pitch * SampleTime, 0.45f);
            var (aboveStep, belowStep, modulatorStep) = (step * spread, step / spread, step * ratio);
            // The depth is in radians; dividing by tau turns it into cycles, to be added to a
            // phase.
            var bend = tone.Fm.Depth / MathF.Tau * (tone.Fm.Decay > 0 ? Tone.Fall(time, tone.Fm.Decay) : 1);
            // The cosine starts at 1, so tremolo begins at full volume and dips to 1 - depth of
            // it.
            var gain = tone.Volume * (1 - tone.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tone.Tremolo.Rate * time)) / 2);
            var (lowTuning, bandTuning, highTuning) = (Tune(tone.LowPass, progress), Tune(tone.BandPass, progress), Tune(tone.HighPass, progress));

            for (var i = Math.Max(start, first); i < Math.Min(start + Block, end); i++)
            {
                var offset = bend == 0 ? 0 : bend * MathF.Sin(MathF.Tau * (modulator = Fraction(modulator + modulatorStep)));
                // Noise draws once for each call, so a detuned tone draws three times a sample, as
                // Draws counts.
                var value = TWave.At((phase = Fraction(phase + step)) + offset, step, random);
                if (isDetuned)
                {
                    value += TWave.At((above = Fraction(above + aboveStep)) + offset, step, random);
                    value += TWave.At((below = Fraction(below + belowStep)) + offset, step, random);
                    value /= 2;
                }

                // Tanh keeps the driven value between -1 and 1, however high the drive.
                value = drive > 0 ? MathF.Tanh(value * (1 + drive)) : value;
                value = isLow ? low.Run(value, lowTuning).Low : value;
                value = isBand ? band.Run(value, bandTuning).Band : value;
                value = isHigh ? high.Run(value, highTuning).High : value;
                // The envelope is worked out for each sample, since steps of a whole block would
                // be heard in a short attack.
                into[i - first] = value * gain * tone.Envelope(i * SampleTime, _held);
            }
        }

        (_phase, _above, _below, _modulator) = (phase, above, below, modulator);
        (_low, _band, _high) = (low, band, high);
        Position = Math.Max(end, first);
    }

    /// <summary>
    /// The default tuning for a missing sweep goes unused, as the loop skips that filter.
    /// </summary>
    private FilterTuning Tune(Sweep? cutOff, float progress) => cutOff is null ? default : new FilterTuning(cutOff.At(progress) * _shift, _tone.Resonance);

    /// <summary>
    /// Wraps negative values too, -0.25 to 0.75, which a phase bent backwards needs.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Floor(value);

    // The drop is rounded over a sample on either side; a sharp one would fold back as harsh, unrelated pitches.
    // Away from the drop both roundings are 0, which spares dividing for them.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Rounded(float phase, float step)
    {
        // With a step of 0.1, phase 0.05 gives -0.9 + 0.25 = -0.65. At the drop itself both sides
        // meet at 0.
        var rest = 1 - phase;
        var after = phase < step ? MathF.Max(1 - phase / step, 0) : 0;
        var before = rest < step ? MathF.Max(1 - rest / step, 0) : 0;
        return 2 * phase - 1 + after * after - before * before;
    }

    private interface IWave
    {
        /// <summary>
        /// The phase may lie outside 0 to 1 once bent, so a wave that needs it in range wraps it
        /// itself.
        /// </summary>
        static abstract float At(float phase, float step, Random random);
    }

    private readonly struct Sine : IWave
    {
        public static float At(float phase, float step, Random random) => MathF.Sin(MathF.Tau * phase);
    }

    private readonly struct Triangle : IWave
    {
        /// <summary>
        /// The quarter-cycle offset makes it start at 0 and rise, like the sine: 1 at phase 0.25,
        /// -1 at 0.75.
        /// </summary>
        public static float At(float phase, float step, Random random) => 1 - 4 * MathF.Abs(Fraction(phase + 0.25f) - 0.5f);
    }

    private readonly struct Square : IWave
    {
        /// <summary>
        /// Two saws half a cycle apart: their slopes cancel and leave 1 in the first half and -1 in
        /// the second, with both edges rounded. At 0.25 it is 0.5 - -0.5 = 1.
        /// </summary>
        public static float At(float phase, float step, Random random) => Rounded(Fraction(phase + 0.5f), step) - Rounded(Fraction(phase), step);
    }

    private readonly struct Saw : IWave
    {
        public static float At(float phase, float step, Random random) => Rounded(Fraction(phase), step);
    }

    private readonly struct Noise : IWave
    {
        public static float At(float phase, float step, Random random) => random.NextSingle() * 2 - 1;
    }
}
