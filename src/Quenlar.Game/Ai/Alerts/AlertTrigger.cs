using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Ai.Alerts;

/// <summary>Alerts the bots around its info's point when the hero enters.</summary>
public sealed class AlertTrigger : TriggerBase
{
    /// <summary>Negative for the whole level.</summary>
    [Data] private float _radius;

    [Data] private VisionTargetInfo _info;

    /// <summary>Shows the player that he has made a noise.</summary>
    [Data] private EffectSpawner? _effect;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        _effect?.Spawn();
        Level.AlertController.Alert(_info, _radius);
    }
}
