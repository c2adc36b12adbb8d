namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>Repeats that bounce from side to side every so many seconds, each that share (below 1) of the one before.</summary>
public readonly record struct Echo(float Time, float Amount)
{
    /// <summary>Seconds until the repeats are 50 dB down.</summary>
    internal float Tail => Feedback > 0 ? Time * MathF.Ceiling(-2.5f / MathF.Log10(Feedback)) : 0;

    internal float Feedback => Time > 0 ? Maths.Clamp(Amount, 0, 0.9f) : 0;

    /// <summary>Adds the repeats of the source to the target, which may be the same samples.</summary>
    internal void Apply(float[] source, float[] target) => new EchoLine(this).Run(source, target);
}
