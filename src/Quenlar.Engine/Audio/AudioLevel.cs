namespace Quenlar.Engine.Audio;

/// <summary>A change of volume in decibels, and a low-pass cut-off in hertz.</summary>
public readonly record struct AudioLevel(float Volume, float LowPass)
{
    public const float Silent = -80;
    public const float Unfiltered = 20000;

    public AudioLevel()
        : this(0, Unfiltered)
    {
    }

    public float Gain => Volume <= Silent + 0.01f ? 0 : MathF.Pow(10, Volume / 20);

    /// <summary>The cut-off moves by octaves, which is how it is heard.</summary>
    public static AudioLevel Lerp(AudioLevel from, AudioLevel to, float factor) => factor >= 1
        ? to
        : new(Maths.Lerp(from.Volume, to.Volume, factor), from.LowPass * MathF.Pow(to.LowPass / from.LowPass, factor));
}
