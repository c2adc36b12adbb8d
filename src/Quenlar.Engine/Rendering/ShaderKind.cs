namespace Quenlar.Engine.Rendering;

/// <summary>How a material turns a surface into colours.</summary>
public enum ShaderKind
{
    /// <summary>Banded sunlight with shadows.</summary>
    Toon,

    /// <summary>Toon, with the material's shine texture laid over it.</summary>
    ToonShine,

    Unlit,

    /// <summary>A flat fan, apex first, that brightens toward its edges and toward the distance in the property "_Radius".</summary>
    Cone,

    /// <summary>For <see cref="RenderSettings.Sky"/>: the colour overhead, the highlight at the horizon, the shade below.</summary>
    Sky,

    Water,
    Lava,
    Clouds,
}
