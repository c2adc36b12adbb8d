namespace Quenlar.Engine.Particles;

/// <summary>One live particle. Position and velocity are in its system's <see cref="ParticleSpace"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle, Spin;

    /// <summary>What a mesh particle tumbles about.</summary>
    public Vector3 Axis;
}
