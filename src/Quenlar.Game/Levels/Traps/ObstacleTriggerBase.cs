/*
 * Ties a trap to the level that is current when it starts, so that Dispose runs along with that
 * level's disposal, and gives subclasses an animation switch and aimed damage. An override of
 * OnStart or Dispose must call the base, or the subscription is not made or not released.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels.Traps;

/// <summary>A trap that can be switched on and off.</summary>
public abstract class ObstacleTriggerBase : TriggerBase
{
    private static readonly int _activateHash = Animator.Hash("Activate");
    private static readonly int _deactivateHash = Animator.Hash("Deactivate");

    [Data] private Animator? _animator;

    private LevelBase? _level;

    [Data] public bool IsActive { get; protected set; }

    public virtual void Deactivate() { }

    public virtual void Activate() { }

    public virtual void Dispose() => _level?.OnLevelDisposed -= Dispose;

    protected override void OnStart()
    {
        base.OnStart();
        _level = LevelBase.Current;
        _level?.OnLevelDisposed += Dispose;
    }

    protected void Animate(bool isActive) => _animator?.SetTrigger(isActive ? _activateHash : _deactivateHash);

    /// <summary>Turns a hit into a push on the character's hips, away from this trap.</summary>
    protected DamageInfo AimedAt(Character character, DamageInfo info)
    {
        var hips = character.RagdollController.Hips;
        // Works on a copy, so the configured info stays unaimed. Hips at (3, 1, 0) and a trap at
        // (0, 1, 0) give the direction (1, 0, 0).
        return info with { DamagedRigidbody = hips, ForceDirection = (hips.Position - Transform.Position).Normalized() };
    }
}
