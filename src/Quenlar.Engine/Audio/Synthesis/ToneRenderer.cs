namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>Turns one note of a <see cref="Tone"/> into mono samples.</summary>
internal static class ToneRenderer
{
    private const float SampleTime = 1f / AudioClip.SampleRate;
    private const float DefaultPitch = 440;

    // Sweeps and wobbles are worked out once for this many samples.
    private const int Block = 16;

    /// <param name="note">Hertz; 0 for the tone's own pitch.</param>
    /// <param name="shift">Multiplies pitch and cut-offs alike.</param>
    public static float[] Render(Tone tone, float note, float held, float shift, Random random)
    {
        var length = tone.LengthFor(held);
        var samples = new float[Math.Max((int)(length * AudioClip.SampleRate), 0)];
        var spread = Note.Interval(tone.Detune);
        float phase = 0, above = 0.31f, below = 0.67f, modulator = 0;
        Filter low = default, band = default, high = default;

        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = start * SampleTime;
            var progress = time / (tone.SweepTime > 0 ? tone.SweepTime : length);
            var pitch = (note > 0 ? note : tone.Pitch?.At(progress) ?? DefaultPitch) * (tone.Ratio?.At(progress) ?? 1) * shift
                * Note.Interval(tone.Vibrato.Depth * MathF.Sin(MathF.Tau * tone.Vibrato.Rate * time));
            var step = MathF.Min(pitch * SampleTime, 0.45f);
            var bend = tone.Fm.Depth / MathF.Tau * (tone.Fm.Decay > 0 ? Tone.Fall(time, tone.Fm.Decay) : 1);
            var gain = tone.Volume * (1 - tone.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tone.Tremolo.Rate * time)) / 2);
            var (lowTuning, bandTuning, highTuning) = (Tune(tone.LowPass), Tune(tone.BandPass), Tune(tone.HighPass));

            for (var i = start; i < Math.Min(start + Block, samples.Length); i++)
            {
                var offset = bend == 0 ? 0 : bend * MathF.Sin(MathF.Tau * Turn(ref modulator, step * tone.Fm.Ratio));
                var value = Sample(tone.Wave, Turn(ref phase, step) + offset, step, random);
                if (tone.Detune != 0)
                {
                    value += Sample(tone.Wave, Turn(ref above, step * spread) + offset, step, random);
                    value += Sample(tone.Wave, Turn(ref below, step / spread) + offset, step, random);
                    value /= 2;
                }

                value = tone.Drive > 0 ? MathF.Tanh(value * (1 + tone.Drive)) : value;
                value = tone.LowPass is null ? value : low.Run(value, lowTuning).Low;
                value = tone.BandPass is null ? value : band.Run(value, bandTuning).Band;
                value = tone.HighPass is null ? value : high.Run(value, highTuning).High;
                samples[i] = value * gain * tone.Envelope(i * SampleTime, held);
            }

            FilterTuning Tune(Sweep? cutOff) => cutOff is null ? default : new FilterTuning(cutOff.At(progress) * shift, tone.Resonance);
        }

        return samples;
    }

    private static float Turn(ref float phase, float step) => phase = Fraction(phase + step);

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static float Sample(Wave wave, float phase, float step, Random random) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - 4 * MathF.Abs(Fraction(phase + 0.25f) - 0.5f),
        Wave.Square => Saw(Fraction(phase + 0.5f), step) - Saw(Fraction(phase), step),
        Wave.Saw => Saw(Fraction(phase), step),
        _ => random.NextSingle() * 2 - 1,
    };

    // The drop is rounded over a sample on either side; a sharp one would fold back as harsh, unrelated pitches.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
