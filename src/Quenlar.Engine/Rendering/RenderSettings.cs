namespace Quenlar.Engine.Rendering;

/// <summary>The sky, the colour of shadows and the fog, for all cameras.</summary>
public sealed class RenderSettings
{
    public static readonly Color DefaultAmbient = new(0.62f, 0.64f, 0.85f);

    public static RenderSettings Current => Runtime.Current.Get<RenderSettings>();

    /// <summary>Without one, cameras show their background colour.</summary>
    public Material? Sky { get; set; }

    /// <summary>The light where the sun does not reach.</summary>
    public Color Ambient { get; set; } = DefaultAmbient;

    public FogConfiguration Fog { get; set; }
}
