/*
 * Runs a burn from ignition to the finishing of a killed character. TryDamage sets the remaining
 * time and the damage per tick, OnUpdate calls Burn until that time is up, and StopBurning clears
 * the effect. If the character is found dead during a burn, DamageFinished takes over: it
 * deactivates the component, relights the body and schedules Kill. Initialize must come first, as
 * TryDamage ignores an inactive component; the level's OnEnemiesLeft disposes it.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Weapons.Burning;

/// <summary>A burn that deals its damage out in ticks, and finishes off the character that it kills.</summary>
public class WeaponIteractComponent : WeaponIteractComponentBase
{
    [Data] private EffectSpawner? _iteractEffect;
    [Data] private EffectSpawner? _killEffect;
    [Data] private float _iteractEffectDuration;
    [Data] private float _killDelay = 1;

    /// <summary>Seconds between ticks.</summary>
    [Data] private float _damageDelay = 1;
    [Data, SoundName] private string[] _killSounds = [];
    [Data] private DamageInfo _damageInfo;

    private LevelBase? _level;
    private SpawnedEffect? _currentIteractEffect;
    private float _damageTimer;
    private float _damageDelayTimer;
    private bool _canDamage;

    public float IteractEffectDuration => _iteractEffectDuration;

    public bool IsBurning => _canDamage;

    public bool UseTimeScaleOnKill { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        // Overrides whatever damage type the data holds.
        _damageInfo.DamageType = DamageType.Interact;
        _damageDelayTimer = _damageDelay;
        _level = LevelBase.Current;
        _level?.OnEnemiesLeft += Dispose;
    }

    public override void Dispose()
    {
        base.Dispose();
        _level?.OnEnemiesLeft -= Dispose;
        StopBurning();
    }

    /// <summary>Starts a burn, or gives the running one this time afresh.</summary>
    /// <param name="damage">Dealt over the whole time.</param>
    public void TryDamage(float damage, float time)
    {
        if (!IsActive)
        {
            return;
        }

        // Only the total time is renewed. The tick countdown is left alone, so calls repeated on
        // every contact cannot put off the next tick.
        _damageTimer = time;
        // Each tick gets its share: 30 over 3 seconds with a delay of 1 gives 10 a tick. A time of
        // 0 gives no damage instead of a division by zero.
        _damageInfo.Damage = time > 0 ? damage / time * _damageDelay : 0;
        _canDamage = true;
        _currentIteractEffect ??= _iteractEffect.TrySpawn();
    }

    protected override void OnUpdate()
    {
        if (!IsActive || !_canDamage)
        {
            return;
        }

        if (_damageTimer > TimerTolerance)
        {
            Burn();
        }
        else
        {
            StopBurning();
        }

        // Looked at after the burn step, so a death from this frame's tick is caught at once.
        if (!Character.IsAlive)
        {
            DamageFinished();
        }
    }

    protected virtual void DamageFinished()
    {
        // Dying has put the flames out, but the body burns on until it is finished off.
        IsActive = false;
        _currentIteractEffect ??= _iteractEffect.TrySpawn();
        StartRoutine(Wait.Seconds(_killDelay), Kill);
    }

    protected virtual void Kill()
    {
        SoundManager.Instance.PlaySfx(_killSounds.GetRandomElement());
        _currentIteractEffect?.DestroyEffect(true);
        _currentIteractEffect = null;
        _killEffect.TrySpawn();
        Enabled = false;
    }

    private void Burn()
    {
        _damageTimer -= Time.DeltaTime;
        _damageDelayTimer -= Time.DeltaTime;
        if (_damageDelayTimer <= TimerTolerance)
        {
            _damageDelayTimer += _damageDelay;
            Character.CharacterVitalityController.TryDamage(_damageInfo);
        }
    }

    private void StopBurning()
    {
        _canDamage = false;
        // A later burn waits a full delay for its first tick.
        _damageDelayTimer = _damageDelay;
        _currentIteractEffect?.DestroyEffectImmediate(true);
        _currentIteractEffect = null;
    }
}
