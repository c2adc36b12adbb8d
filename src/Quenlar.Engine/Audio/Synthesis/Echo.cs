namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>Repeats that bounce from side to side every so many seconds, each that share (below 1) of the one before.</summary>
public readonly record struct Echo(float Time, float Amount)
{
    /// <summary>Seconds until the repeats are 50 dB down.</summary>
    internal float Tail => Feedback > 0 ? Time * MathF.Ceiling(-2.5f / MathF.Log10(Feedback)) : 0;

    private float Feedback => Time > 0 ? Maths.Clamp(Amount, 0, 0.9f) : 0;

    /// <summary>Adds the repeats of the source to the target, which may be the same samples.</summary>
    internal void Apply(float[] source, float[] target)
    {
        if (Feedback == 0)
        {
            return;
        }

        var line = new float[2 * Math.Max(StereoBuffer.Frames(Time), 1)];
        for (var i = 0; i < source.Length; i += 2)
        {
            var at = i % line.Length;
            var (left, right) = (line[at], line[at + 1]);
            line[at] = (source[i + 1] + right) * Feedback;
            line[at + 1] = (source[i] * 0.5f + left) * Feedback;
            target[i] += left;
            target[i + 1] += right;
        }
    }
}
