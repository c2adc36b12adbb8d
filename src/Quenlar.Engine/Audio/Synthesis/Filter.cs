namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>The coefficients of a <see cref="Filter"/> for one cut-off.</summary>
internal readonly struct FilterTuning
{
    /// <param name="resonance">0 is flat; near 1 the filter rings at its cut-off.</param>
    public FilterTuning(float hertz, float resonance = 0)
    {
        Step = MathF.Tan(MathF.PI * Maths.Clamp(hertz, 10, AudioLevel.Unfiltered) / AudioClip.SampleRate);
        Damping = MathF.Sqrt(2) * (1 - Maths.Clamp(resonance, 0, 0.97f));
        Scale = 1 / (1 + Step * (Step + Damping));
    }

    public float Step { get; }
    public float Damping { get; }
    public float Scale { get; }
}

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private float _band;
    private float _low;

    public (float Low, float Band, float High) Run(float input, in FilterTuning tuning)
    {
        var high = (input - (tuning.Damping + tuning.Step) * _band - _low) * tuning.Scale;
        var band = _band + tuning.Step * high;
        var low = _low + tuning.Step * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band * tuning.Damping, high);
    }
}
