namespace Quenlar.Engine.Particles;

/// <summary>Whether a particle or ribbon covers what is behind it or adds light to it.</summary>
public enum ParticleBlend
{
    Alpha,
    Additive,
}
