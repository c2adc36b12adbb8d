namespace Quenlar.Engine.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, and drawn out along its velocity.</summary>
    Stretched,

    /// <summary>Level, like a mark on the floor.</summary>
    Ground,
}
