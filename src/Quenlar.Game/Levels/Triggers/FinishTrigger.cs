namespace Quenlar.Game.Levels.Triggers;

/// <summary>The open exit. It does nothing while a level's boss lives.</summary>
public sealed class FinishTrigger : TriggerBase
{
    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        if (Level is { IsBossLevel: true, Boss.GameEntity.IsAlive: true })
        {
            return;
        }

        DisableTrigger();
        Level.CompleteLevel();
    }
}
