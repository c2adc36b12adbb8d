namespace Quenlar.Engine.Particles;

/// <summary>Whether particles are left behind in the world or carried along with their system.</summary>
public enum ParticleSpace
{
    World,
    Local,
}
