namespace Quenlar.Game.Ai.Alerts;

/// <summary>Alerts the bots around its info's point when the hero enters.</summary>
public sealed class AlertTrigger : TriggerBase
{
    /// <summary>Negative for the whole level.</summary>
    [Data] private float _radius;

    [Data] private VisionTargetInfo _info;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        LevelsManager.Instance.CurrentLevel!.AlertController.Alert(_info, _radius);
    }
}
