/*
 * Turns method calls into animator parameters and clip swaps. Initialize must run first: it takes
 * the clip slots, starts the role's own animations, collects the weapon layer behaviours and
 * listens for weapon changes. SetWeaponAnimationInfo then fills the slots with a weapon's clips
 * and remembers the set, so that ApplyReaction can later swap the run. Dispose stops the listening
 * and disables the animator.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Characters.Animations;

/// <summary>Drives a character's animator and fills its slots from the held weapon. Without an animator it does nothing.</summary>
public class CharacterAnimationController : Component, IFullInititable
{
    /// <summary>
    /// The animator's parameters are addressed by hash, computed once here; each name must match a
    /// parameter of the animator.
    /// </summary>
    private static readonly int SpeedId = Animator.Hash("Speed");
    private static readonly int RotationSpeedId = Animator.Hash("RotationSpeed");
    private static readonly int AttackId = Animator.Hash("Attack");
    private static readonly int TargetingId = Animator.Hash("Targeting");
    private static readonly int ShotId = Animator.Hash("Shot");
    private static readonly int GunIndexId = Animator.Hash("GunIndex");
    private static readonly int ThrowId = Animator.Hash("Throw");
    private static readonly int ThrowPrepareId = Animator.Hash("ThrowPrepare");
    private static readonly int BreakPreparingThrowId = Animator.Hash("BreakPreparingThrow");
    private static readonly int StartJumpId = Animator.Hash("StartJump");
    private static readonly int JumpActivateId = Animator.Hash("JumpActivate");
    private static readonly int JumpDeactivateId = Animator.Hash("JumpDeactivate");
    private static readonly int DownSlipActivateId = Animator.Hash("DownSlipActivate");
    private static readonly int DownSlipDeactivateId = Animator.Hash("DownSlipDeactivate");
    private static readonly int AirPushId = Animator.Hash("AirPush");
    private static readonly int SurprisedId = Animator.Hash("Surprised");
    private static readonly int FlinchId = Animator.Hash("Flinch");

    /// <summary>Empty on a double that only appears in a cut-scene or the shop.</summary>
    [Data, Auto] private GameEntity? _gameEntity;

    [Data, Auto(Search.Below)] private Animator? _animator;
    [Data, Auto(Search.Below)] private CharacterAnimationEventsHandler _characterAnimationEventsHandler = null!;
    [Data, Auto(Search.Self)] private CharacterAnimationImplementation? _implementation;

    private ClipSlots? _animatorOverrideController;
    /// <summary>
    /// The set last accepted by SetWeaponAnimationInfo; null until then, which makes ApplyReaction
    /// do nothing.
    /// </summary>
    private CharacterAnimationsInfo? _animationsInfo;
    private List<WeaponLayerStateMachine> _weaponLayerStateMachines = [];

    /// <summary>
    /// Turns a destroyed animator into a plain null, so the ?. calls below skip it. This matters
    /// after a cut, when CharacterLocalSlicer may destroy the animator of a half.
    /// </summary>
    public Animator? Animator => _animator is { Exists: true } ? _animator : null;
    public CharacterAnimationEventsHandler CharacterAnimationEventsHandler => _characterAnimationEventsHandler;
    public CharacterAnimationImplementation? Implementation => _implementation;
    public CharacterAnimationsInfo? AnimationsInfo => _animationsInfo;

    /// <summary>This character's own clip slots; none before <see cref="Initialize"/>.</summary>
    public ClipSlots? AnimatorOverrideController => _animatorOverrideController;

    /// <summary>
    /// Kept in the animator, not in a field: without an animator it reads false, even after being
    /// set to true.
    /// </summary>
    public bool IsTargeting
    {
        get => Animator?.GetBool(TargetingId) ?? false;
        set => SetBool(TargetingId, value);
    }

    public virtual void Initialize()
    {
        // Must precede the role's Initialize, because SetClip ignores clips while there are no
        // slots; the boss sets its hit and reload clips there.
        _animatorOverrideController = Animator?.Slots;
        Animator?.Enabled = true;
        _implementation?.Initialize();
        // Collected once; without an animator the list is empty and weapon changes have nothing to
        // update.
        _weaponLayerStateMachines = [.. Animator?.GetBehaviours<WeaponLayerStateMachine>() ?? []];
        _gameEntity?.WeaponController.OnWeaponChanged += ApplyWeaponExitWeight;
    }

    public void SetWeaponAnimationInfo(CharacterAnimationsInfo info)
    {
        // Before Initialize, or without an animator, the whole set is dropped and not remembered,
        // so it has to be passed again later.
        if (_animatorOverrideController is null)
        {
            return;
        }

        // ConfuseRun has no slot of its own; it is kept here until ApplyReaction puts it in place
        // of the normal run.
        _animationsInfo = info;
        SetClip("DefaultIdle", info.DefaultIdle);
        SetClip("DefaultRun", info.DefaultRun);
        SetClip("StealthIdle", info.StealthIdle);
        SetClip("StealthRun", info.StealthRun);
        // The slot is called Pistol_Shot, yet it takes the shot clip of whichever weapon the set
        // describes.
        SetClip("Pistol_Shot", info.Shot);
        SetClip("RotateLeft", info.RotateLeft);
        SetClip("RotateRight", info.RotateRight);
        SetClip("Surprised", info.Surprised);
        SetClip("ShopIdle", info.ShopIdleClip);
        SetClip("ShopSelect", info.ShopSelectClip);
        SetClip("ShopIdleSelected", info.ShopIdleSelectedClip);
    }

    /// <summary>Fills a slot, if the animator has it: the podium's has only some of them.</summary>
    public void SetClip(string slot, AnimationClip? clip)
    {
        if (Animator is not null && _animatorOverrideController?[slot] is not null)
        {
            _animatorOverrideController[slot] = clip;
        }
    }

    public void SetDefaultIdle(AnimationClip? clip) => SetClip("DefaultIdle", clip);

    public virtual void SetStartIdle() { }

    public void ApplyReaction(CharacterReactionType type)
    {
        // Only Confused picks ConfuseRun. None and Attack both pick DefaultRun, so either one
        // undoes an earlier Confused. If the picked clip is empty, the run now in the slot stays.
        if ((type == CharacterReactionType.Confused ? _animationsInfo?.ConfuseRun : _animationsInfo?.DefaultRun) is { } run)
        {
            SetClip("DefaultRun", run);
        }
    }

    /// <summary>The legs keep a real-time pace in slow motion.</summary>
    public void SetSpeed(float speed) => SetFloat(SpeedId, Maths.Approximately(Time.Scale, 0) ? speed : speed / Time.Scale);

    /// <summary>
    /// Passed on as it is, without the division by the time scale that SetSpeed makes.
    /// </summary>
    public void SetRotationSpeed(float speed) => SetFloat(RotationSpeedId, speed);

    public virtual void SetAttack(bool isAttack) => SetBool(AttackId, isAttack);

    public void SetGunIndex(int index) => SetInteger(GunIndexId, index);

    public void Shot() => SetTrigger(ShotId);

    public void PlayPrepareThrowing() => SetTrigger(ThrowPrepareId);

    public void PlayBreakPreparingThrow() => SetTrigger(BreakPreparingThrowId);

    public void PlayThrowing() => SetTrigger(ThrowId);

    public void PlayJump() => SetTrigger(StartJumpId);

    /// <summary>
    /// Going up and coming down are two separate triggers, not one bool, so a repeated call with
    /// the same value fires its trigger again.
    /// </summary>
    public void SetJump(bool isActive) => SetTrigger(isActive ? JumpActivateId : JumpDeactivateId);

    public void SetDownSlip(bool isActive) => SetTrigger(isActive ? DownSlipActivateId : DownSlipDeactivateId);

    public void PlayAirPush() => SetTrigger(AirPushId);

    public void Surprised() => SetTrigger(SurprisedId);

    public void Flinch() => SetTrigger(FlinchId);

    /// <summary>
    /// This and the three setters below go through the Animator property, so a call without a
    /// living animator is silently lost and is not replayed later.
    /// </summary>
    public void SetBool(int id, bool value) => Animator?.SetBool(id, value);

    public void SetTrigger(int id) => Animator?.SetTrigger(id);

    public void SetFloat(int id, float value) => Animator?.SetFloat(id, value);

    public void SetInteger(int id, int value) => Animator?.SetInteger(id, value);

    /// <summary>Lets go of the bones, so that they can fall.</summary>
    public void Kill() => Animator?.Enabled = false;

    /// <summary>
    /// The role is disposed while the animator is still enabled. Removing the handler matters
    /// because the weapon controller would otherwise keep a reference to this object and go on
    /// calling it.
    /// </summary>
    public virtual void Dispose()
    {
        _implementation?.Dispose();
        Kill();
        _gameEntity?.WeaponController.OnWeaponChanged -= ApplyWeaponExitWeight;
    }

    /// <summary>
    /// Copies the new weapon's value into every collected behaviour. It runs only on
    /// OnWeaponChanged, so a weapon set before Initialize has no effect here until the next change.
    /// </summary>
    private void ApplyWeaponExitWeight(WeaponSettings weapon) =>
        _weaponLayerStateMachines.ForEach(state => state.WeaponExitWeight = weapon.WeaponExitWeight);
}
