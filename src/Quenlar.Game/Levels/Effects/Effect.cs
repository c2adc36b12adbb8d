/*
 * Restarts a list of particle systems together; ReloadParticleSystems replaces that list with
 * those found among the children at the time of the call.
 */
namespace Quenlar.Game.Levels.Effects;

/// <summary>Particle systems that are played again together.</summary>
public sealed class Effect : Component
{
    [Data, Auto(Search.Below)] private List<ParticleSystem> particleSystems = [];

    public void Replay()
    {
        foreach (var system in particleSystems)
        {
            system.Restart();
        }
    }

    public void ReloadParticleSystems() => particleSystems = GetAllInChildren<ParticleSystem>();
}
