namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>The left and right samples of a sound in the making.</summary>
internal sealed class StereoBuffer(float seconds)
{
    private int _length = 2 * Frames(seconds);

    public float[] Samples { get; private set; } = new float[2 * Frames(seconds)];

    public static int Frames(float seconds) => Math.Max((int)Math.Round((double)seconds * AudioClip.SampleRate), 0);

    /// <param name="pan">-1 is left, 1 is right.</param>
    public static (float Left, float Right) Pan(float gain, float pan) => (gain * Maths.Clamp01(1 - pan), gain * Maths.Clamp01(1 + pan));

    /// <summary>Adds mono samples to left and right ones, as many as fit.</summary>
    public static void Add(ReadOnlySpan<float> mono, Span<float> stereo, float left, float right)
    {
        var count = Math.Min(mono.Length, stereo.Length / 2);
        mono = mono[..count];
        stereo = stereo[..(2 * count)];
        for (var i = 0; i < mono.Length; i++)
        {
            stereo[2 * i] += mono[i] * left;
            stereo[(2 * i) + 1] += mono[i] * right;
        }
    }

    /// <param name="pan">-1 is left, 1 is right.</param>
    public void Add(float[] mono, float start, float gain, float pan)
    {
        var (left, right) = Pan(gain, pan);
        Add(mono, Samples.AsSpan(Math.Min(2 * Frames(start), Samples.Length)), left, right);
    }

    /// <summary>Lays whatever rings on past the given length over the beginning, so that the sound repeats without a seam.</summary>
    public void WrapAt(float length)
    {
        _length = 2 * Frames(length);
        if (_length > Samples.Length)
        {
            Samples = [.. Samples, .. new float[_length - Samples.Length]];
        }

        for (var i = _length; i < Samples.Length && _length > 0; i++)
        {
            Samples[i % _length] += Samples[i];
        }
    }

    /// <summary>Scales the sound so that its highest sample is the given peak.</summary>
    public ArraySegment<float> Normalised(float peak)
    {
        var sound = new ArraySegment<float>(Samples, 0, _length);
        var highest = 1e-6f;
        foreach (var sample in sound.AsSpan())
        {
            highest = MathF.Max(highest, MathF.Abs(sample));
        }

        foreach (ref var sample in sound.AsSpan())
        {
            sample *= peak / highest;
        }

        return sound;
    }
}
