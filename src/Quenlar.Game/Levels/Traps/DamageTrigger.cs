/*
 * Damages the hero whenever PlayerTrigger runs, and keeps the trap's on and off state. Every
 * change goes through Switch, which sets the flag, collider, optional object and animation
 * together and, given a delay, books the opposite change, so the cycle keeps itself going.
 */
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Levels.Traps;

/// <summary>Hurts the hero on entry. With a switching delay it goes on and off by itself.</summary>
public class DamageTrigger : ObstacleTriggerBase
{
    [Data] private float _switchingDelay;
    [Data] private SceneObject? _swichableObject;
    [Data] private DamageInfo _damageInfo;
    [Data] private EffectSpawner? _damageEffect;
    [Data] private bool _useDamagedRigidbody;

    private Routine? _currentRoutine;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        var hero = Player.Character;
        _damageEffect?.Spawn()?.Effect.Transform.Position = hero.RagdollController.Hips.Position;
        hero.CharacterVitalityController.TryDamage(_useDamagedRigidbody ? AimedAt(hero, _damageInfo) : _damageInfo);
    }

    public override void Activate() => Switch(true);

    public override void Deactivate() => Switch(false);

    public override void Dispose()
    {
        base.Dispose();
        Deactivate();
        // Must come after Deactivate, which books another switch when there is a delay; stopped
        // any earlier, the trap would come back on.
        _currentRoutine?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (_switchingDelay > 0)
        {
            ToSwitch();
        }
    }

    private void ToSwitch() => Switch(!IsActive);

    private void Switch(bool isActive)
    {
        IsActive = isActive;
        TriggerCollider.Enabled = isActive;
        _swichableObject?.SetActive(isActive);
        Animate(isActive);
        // Dropping the pending switch first means a call from outside restarts the delay instead
        // of leaving two timers running.
        _currentRoutine?.Stop();
        if (_switchingDelay > 0)
        {
            _currentRoutine = DelayManager.Instance.ExecuteInTime(_switchingDelay, ToSwitch);
        }
    }
}
