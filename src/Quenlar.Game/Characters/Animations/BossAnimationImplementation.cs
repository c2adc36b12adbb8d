/*
 * Fills the boss's two clip slots at start and plays them through the shared controller, Hit as a
 * lasting state and Reload as a one-time trigger.
 */
namespace Quenlar.Game.Characters.Animations;

/// <summary>A boss staggers when hit, and may show that it reloads.</summary>
public sealed class BossAnimationImplementation : CharacterAnimationImplementation
{
    private static readonly int HitId = Animator.Hash("Hit");
    private static readonly int ReloadId = Animator.Hash("Reload");

    [Data] private AnimationClip? _hitAnimation;
    [Data] private AnimationClip? _reloadAnimation;

    public bool IsReload => _reloadAnimation is not null;

    public override void Initialize()
    {
        base.Initialize();
        AnimationController.SetClip("Hit", _hitAnimation);
        AnimationController.SetClip("Reload", _reloadAnimation);
    }

    public void Hit(bool isHit) => AnimationController.SetBool(HitId, isHit);

    /// <summary>
    /// Fires without checking IsReload, so the caller decides whether a reload should show.
    /// </summary>
    public void Reload() => AnimationController.SetTrigger(ReloadId);
}
