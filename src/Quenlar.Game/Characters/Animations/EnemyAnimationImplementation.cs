namespace Quenlar.Game.Characters.Animations;

/// <summary>Lets a guard start in a pose of its own, such as dozing.</summary>
public class EnemyAnimationImplementation : CharacterAnimationImplementation
{
    private static readonly int IsStartIdleId = Animator.Hash("IsStartIdle");

    public void SetStartIdleAnimation(AnimationClip? clip)
    {
        AnimationController.SetClip("StartIdle", clip);
        AnimationController.SetBool(IsStartIdleId, true);
    }

    public void ResetStartIdle() => AnimationController.SetBool(IsStartIdleId, false);
}
