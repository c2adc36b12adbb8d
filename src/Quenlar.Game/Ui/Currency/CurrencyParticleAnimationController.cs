/*
 * Play spawns the effect from the settings, places it and aims its homing at the counter. Local
 * handlers on the homing's events then run the flight: each drop in the particle count bounces the
 * counter with sound and haptics, the first drop also runs the first callback, and an empty system
 * finishes the flight.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Ui.Currency;

/// <summary>Spawns a burst of particles that home in on the counter.</summary>
public sealed class CurrencyParticleAnimationController : CurrencyAnimationControllerBase
{
    [Data(Required = true), Auto(Search.Self)] private EffectSpawner _particleSpawner = null!;

    public override void Play(
        CurrencyAnimationSpawnInfo currencyAnimationSpawnInfo, CurrencyAnimationSettingsBase info,
        Action? animationCallback, Action? firstCollideCallback)
    {
        base.Play(currencyAnimationSpawnInfo, info, animationCallback, firstCollideCallback);
        if (info is not CurrencyParticleAnimationSettings settings)
        {
            return;
        }

        _particleSpawner.Info.SourceEffect = settings.Particle.MainParticle;
        var effect = EffectsUtils.Spawn(_particleSpawner)!.Effect;
        Place(effect.Object, currencyAnimationSpawnInfo);
        effect.Transform.LocalScale = settings.Particle.Transform.LocalScale;

        var homing = effect.Get<CurrencyParticle>()!.ParticleHoming;
        // Added before OnArrival, so the currency is added before the counter bounces for the
        // first time.
        homing.OnParticlesDecrease += OnFirstArrival;
        homing.OnParticlesDecrease += OnArrival;
        homing.OnParticlesEmpty += OnLastArrival;
        homing.Target = TargetCurrencyPoint;

        void OnFirstArrival()
        {
            // Removes itself, so that later drops do not run the callback again.
            homing.OnParticlesDecrease -= OnFirstArrival;
            firstCollideCallback?.Invoke();
        }

        void OnArrival()
        {
            BounceTargetPoint(settings);
            SoundManager.Instance.PlaySfx(settings.CollideSound);
            Haptics.Impact(settings.CollideImpactFeedback);
        }

        void OnLastArrival()
        {
            // Detached so that this flight's handlers do not answer if the same homing flies
            // again.
            homing.OnParticlesDecrease -= OnArrival;
            homing.OnParticlesEmpty -= OnLastArrival;
            Finish(currencyAnimationSpawnInfo, animationCallback);
        }
    }
}
