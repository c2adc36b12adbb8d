namespace Quenlar.Engine.Rendering;

/// <summary>How things fade with their distance from the camera. Linear fog uses start and end, the other modes density.</summary>
public record struct FogConfiguration
{
    [Data] public bool IsFog { get; set; }
    [Data] public Color Color { get; set; }
    [Data] public FogMode Mode { get; set; }
    [Data] public float Density { get; set; }
    [Data] public float Start { get; set; }
    [Data] public float End { get; set; }
}

/// <summary>The law by which fog thickens.</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
