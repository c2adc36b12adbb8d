namespace Quenlar.Engine.Rendering;

/// <summary>Sets the sky, ambient colour and fog when enabled, for scenes in which no code does.</summary>
public sealed class Atmosphere : Component
{
    [Data] private Material? _sky;
    [Data] private Color _ambient = RenderSettings.DefaultAmbient;
    [Data] private FogConfiguration _fog;

    protected override void OnEnable()
    {
        var settings = RenderSettings.Current;
        settings.Sky = _sky;
        settings.Ambient = _ambient;
        settings.Fog = _fog;
    }
}
