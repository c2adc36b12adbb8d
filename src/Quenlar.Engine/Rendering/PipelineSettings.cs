namespace Quenlar.Engine.Rendering;

/// <summary>How much work goes into a picture.</summary>
public sealed class PipelineSettings : Asset
{
    /// <summary>The side of the shadow map in pixels, doubled for a large picture; 0 for no shadows.</summary>
    [Data] public int ShadowSize { get; set; }

    [Data] public bool SoftShadows { get; set; }

    /// <summary>Shadows end this far from the camera.</summary>
    [Data] public float ShadowDistance { get; set; } = 40;

    /// <summary>Samples to a pixel; 1 for no anti-aliasing.</summary>
    [Data] public int Samples { get; set; } = 1;
}
