/*
 * Performs a finishing attack in two steps. PrepareFire picks a random AttackInfo, remembers the
 * holder's current vision target and starts the animation; DelayToFire then gives the chosen
 * attack's delay, and Fire lands the blow on the remembered target. PrepareFire must therefore
 * come first, since Fire and DelayToFire both read what it stored. Fire either slices the body or
 * deals ordinary damage, and may slow time as it does so.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Weapons.Blades;

/// <summary>A knife that finishes off its target with one of several attacks, in slow motion.</summary>
public sealed class UltraviolenceKnife : WeaponBase
{
    private const string KnifeAttackAnimationName = "KnifeAttackDefault";
    private const string ShotAnimationName = "Pistol_Shot";

    private static readonly int Attack = Animator.Hash("KnifeAttack");

    [Data(Required = true)] private AttackInfo[] _attackInfos = [];
    [Data(Required = true), Auto(Search.Below)] private Knife _knife = null!;
    [Data] private MinMaxFloat _knifeAngle;
    [Data] private bool _shouldUseTimeScale;
    [Data] private TimeChangeInfo _killTimeScale;

    /// <summary>Real seconds.</summary>
    [Data] private float _timeScaleDuration;
    [Data] private float _returnTimeScaleDuration;
    [Data] private EffectSpawner? _hitEffect;

    private Routine? _timeScaleRoutine;
    private AttackInfo _currentInfo;
    private Character? _damadeCharacter;
    private Character? _currentCharacter;

    public override float DelayToFire => _currentInfo.Delay;

    public override void Initialize()
    {
        base.Initialize();
        // If the controller's character is not a Character this stays null, and both PrepareFire
        // and Fire return early.
        _currentCharacter = WeaponController?.Character as Character;
    }

    public override void PrepareFire()
    {
        _currentInfo = _attackInfos.GetRandomElement();
        _damadeCharacter = _currentCharacter?.TargetController.VisionTargetInfo.Character;
        if (_currentCharacter is null || _damadeCharacter is null)
        {
            return;
        }

        base.PrepareFire();
        var animation = _currentCharacter.AnimationController;
        if (animation.AnimatorOverrideController is { } slots)
        {
            // Both clip names get the chosen clip, so either one plays the same attack.
            slots[KnifeAttackAnimationName] = _currentInfo.Clip;
            slots[ShotAnimationName] = _currentInfo.Clip;
        }

        animation.SetTrigger(Attack);
    }

    public override void Fire()
    {
        // The target may have died or been destroyed between PrepareFire and the blow.
        if (_currentCharacter is not { } holder || _damadeCharacter is not { Exists: true, IsAlive: true } victim)
        {
            return;
        }

        base.Fire();
        if (_shouldUseTimeScale)
        {
            SlowTime();
        }

        var vitality = victim.CharacterVitalityController;
        // The effect appears halfway between the two bodies.
        _hitEffect.TrySpawn((vitality.DamagedRigidbody.Position + holder.CharacterVitalityController.DamagedRigidbody.Position) / 2);
        // Y is replaced after normalising, so the result need not have length 1: (1, 0, 0) with a
        // Y of 0.5 becomes (1, 0.5, 0).
        var direction = (victim.CenterPoint.Position - holder.CenterPoint.Position).Normalized().SetY(_currentInfo.YForceDirection);
        var damage = _currentInfo.DamageInfo with { ForceDirection = direction };
        // DamageType is a flags enum, but this asks for Slice alone: Slice with Bullet is 9, not
        // 8, and takes the ordinary path, as does a target without a slicer.
        if (damage.DamageType == DamageType.Slice && vitality.CharacterSlicerSampleFast is { } slicer)
        {
            _knife.Transform.SetZRotation(_knifeAngle.RandomValue);
            slicer.SliceForce = damage.Force;
            slicer.SliceDirection = direction;
            vitality.Slice(_knife);
        }
        else
        {
            vitality.TryDamage(damage);
        }
    }

    // Time must return to normal even if the knife is dropped or destroyed meanwhile.
    private void SlowTime()
    {
        // A second kill during slow motion drops the earlier return and starts the full wait
        // again. The wait is unscaled, or the slowdown would stretch it.
        _timeScaleRoutine?.Stop();
        TimeManager.Instance.SetTimeScale(_killTimeScale);
        _timeScaleRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(
            _timeScaleDuration, () => TimeManager.Instance.SetDefault(_returnTimeScaleDuration));
    }

    /// <summary>One way to kill.</summary>
    /// <param name="Delay">Seconds into the clip at which the blow lands.</param>
    /// <param name="YForceDirection">The upward part of the blow's direction.</param>
    public record struct AttackInfo(AnimationClip? Clip, float Delay, DamageInfo DamageInfo, float YForceDirection);
}
