namespace Quenlar.Engine.Particles;

/// <summary>The picture on a particle. Each is computed when drawn, so effects need no textures.</summary>
public enum ParticleLook
{
    /// <summary>A round glow that fades toward its rim.</summary>
    Soft,
    Disc,
    Ring,

    /// <summary>Five points, one of them up.</summary>
    Star,

    /// <summary>A four-pointed glint.</summary>
    Spark,
    Square,

    /// <summary>A lumpy blob: smoke, dust, paint.</summary>
    Puff,
    Plus,
}
