namespace Quenlar.Game.Levels.Triggers;

/// <summary>Has the level remember where the hero has got to.</summary>
public sealed class CheckpointTrigger : TriggerBase
{
    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        Level.SaveCheckPoint();
    }
}
