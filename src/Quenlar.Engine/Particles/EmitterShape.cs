namespace Quenlar.Engine.Particles;

/// <summary>Where particles are born. Discs and rings lie across the system's direction.</summary>
public enum EmitterShape
{
    Sphere,
    Disc,
    Ring,
    Box,
}
