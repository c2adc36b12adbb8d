/*
 * Deals damage in ticks for a set time: StartIgnition sets two countdowns, and OnUpdate runs them
 * down, one to the next tick and one to the end. A new call replaces the damage and restarts both.
 * The spawned effect is kept, so later burns only play and stop it.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Weapons.Burning;

/// <summary>Lets a laser scorch a character for a while.</summary>
public sealed class LaserIgniterComponent : WeaponIteractComponentBase
{
    /// <summary>Seconds between ticks.</summary>
    [Data] private float _delayTakingDamage;
    [Data] private EffectSpawner? _igniterEffect;

    private bool _canDamage;
    private float _durationDamageTimer;
    private float _takingDamageTimer;
    private DamageInfo _currentDamageInfo;
    private SpawnedEffect? _currentIgniterEffect;

    /// <param name="damage">Its amount is a rate, per second.</param>
    public void StartIgnition(DamageInfo damage, float duration)
    {
        if (!IsActive)
        {
            return;
        }

        _currentIgniterEffect?.Effect.Play();
        _currentIgniterEffect ??= _igniterEffect.TrySpawn();
        // Turns the rate into one tick's share: 10 a second with a delay of 0.5 makes 5 per tick.
        _currentDamageInfo = damage with { Damage = damage.Damage * _delayTakingDamage };
        _durationDamageTimer = duration;
        _takingDamageTimer = _delayTakingDamage;
        _canDamage = true;
    }

    public override void Dispose()
    {
        base.Dispose();
        StopIgnition();
    }

    protected override void OnUpdate()
    {
        if (!IsActive || !_canDamage)
        {
            return;
        }

        _durationDamageTimer -= Time.DeltaTime;
        _takingDamageTimer -= Time.DeltaTime;
        if (_takingDamageTimer <= TimerTolerance)
        {
            // Adding instead of resetting carries a late frame's overshoot into the next tick.
            _takingDamageTimer += _delayTakingDamage;
            Character.CharacterVitalityController.TryDamage(_currentDamageInfo);
        }

        // Checked after the tick, so a burn of 2 seconds with a delay of 0.5 still gets its fourth
        // tick.
        if (_durationDamageTimer <= TimerTolerance)
        {
            StopIgnition();
        }
    }

    private void StopIgnition()
    {
        _canDamage = false;
        _currentIgniterEffect?.Effect.Stop();
    }
}
