using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Levels.Triggers;

/// <summary>Opens the exit for a hero who gets near it with enemies still about.</summary>
public sealed class PreFinishTrigger : TriggerBase
{
    public event Action? OnPlayerCollide;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        OnPlayerCollide?.Invoke();
        DisableObject();
    }

    protected override void OnStart()
    {
        if (LevelBase.Current?.LevelType is nameof(LevelType.Purchase) or nameof(LevelType.Boss))
        {
            DisableObject();
        }
    }
}
