namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A room: the seconds it takes to fall silent, and how much of it is heard.</summary>
public readonly record struct Reverb(float Time, float Amount)
{
    internal float Tail => Amount > 0 ? MathF.Max(Time, 0) : 0;

    /// <summary>Adds the room's answer to the source to the target, which may be the same samples.</summary>
    internal void Apply(float[] source, float[] target) => new ReverbLines(this).Run(source, target);
}
