using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Ai.Alerts;

/// <summary>Sounds the siren when the hero enters.</summary>
public sealed class SirenTrigger : TriggerBase
{
    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        Level.Siren.Alert(-1);
    }
}
