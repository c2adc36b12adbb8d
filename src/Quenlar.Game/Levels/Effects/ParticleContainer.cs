namespace Quenlar.Game.Levels.Effects;

/// <summary>Lists all the layers of an effect, for code that colours or pauses them.</summary>
public sealed class ParticleContainer : Component
{
    [Data, Auto(Search.Below)] private ParticleSystem[] _particles = [];

    public ParticleSystem[] Particles => _particles;

    public void Reset() => _particles = [.. GetAllInChildren<ParticleSystem>()];
}
