/*
 * Ties role-specific animations to the shared controller, which calls Initialize once its clip
 * slots are taken, and Dispose before it disables the animator.
 */
namespace Quenlar.Game.Characters.Animations;

/// <summary>The animations that belong to one role.</summary>
public class CharacterAnimationImplementation : Component, IFullInititable
{
    [Data(Required = true), Auto] private CharacterAnimationController _animationController = null!;

    protected CharacterAnimationController AnimationController => _animationController;

    public virtual void Initialize() { }

    public virtual void Dispose() { }
}
