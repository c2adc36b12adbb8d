namespace Quenlar.Game.Levels.Triggers;

/// <summary>Sends the hero sliding along the ground.</summary>
public sealed class SlipTrigger : MovementTriggerBase
{
    protected override void SetAnimation(bool isActive) => Player.Character.AnimationController.SetDownSlip(isActive);
}
