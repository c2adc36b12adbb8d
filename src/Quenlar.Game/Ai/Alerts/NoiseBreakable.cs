/*
 * When its object breaks, it hands its target info and range to the current level's alert
 * controller, which puts the hero's centre point into the info.
 */
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Ai.Alerts;

/// <summary>Gives the hero away to the bots nearby when its object breaks.</summary>
public sealed class NoiseBreakable : Component
{
    [Data] private VisionTargetInfo _targetInfo = VisionTargetInfo.DefaultPlayer;
    [Data] private bool _isAlert;
    /// <summary>
    /// Negative skips the distance test; a character reacts only if this is below its hearing
    /// distance.
    /// </summary>
    [Data] private float _alertRange;
    [Data(Required = true), Auto] private BreakableObject _breakable = null!;

    protected override void OnCreate() => _breakable.OnBreak += MakeNoise;

    private void MakeNoise()
    {
        if (_isAlert)
        {
            LevelsManager.Instance.CurrentLevel.AlertController.AlertPlayer(_targetInfo, _alertRange);
        }
    }
}
