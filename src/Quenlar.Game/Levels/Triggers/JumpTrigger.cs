namespace Quenlar.Game.Levels.Triggers;

/// <summary>Throws the hero through the air.</summary>
public sealed class JumpTrigger : MovementTriggerBase
{
    protected override void SetAnimation(bool isActive) => Player.Character.AnimationController.SetJump(isActive);
}
