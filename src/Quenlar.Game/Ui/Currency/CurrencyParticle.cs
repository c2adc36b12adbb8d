/*
 * Gives CurrencyParticleAnimationController the particle system to spawn from the template, and on
 * the spawned copy the homing to aim and listen to.
 */
namespace Quenlar.Game.Ui.Currency;

/// <summary>The root of a particle flight's template.</summary>
public sealed class CurrencyParticle : Component
{
    [Data(Required = true), Auto(Search.Self)] private ParticleSystem _mainParticle = null!;
    [Data(Required = true), Auto(Search.Self)] private ParticleHoming _particleHoming = null!;

    public ParticleSystem MainParticle => _mainParticle;

    public ParticleHoming ParticleHoming => _particleHoming;
}
