namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>The raw material of a <see cref="Tone"/>.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
