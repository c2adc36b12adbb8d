namespace Quenlar.Game.Ai.Alerts;

/// <summary>Sounds the siren when the hero enters.</summary>
public sealed class SirenTrigger : TriggerBase
{
    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        LevelsManager.Instance.CurrentLevel!.Siren.Alert(-1);
    }
}
