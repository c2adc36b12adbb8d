/*
 * Shows how many enemies of the level are left. The base class calls Attach on show, which
 * subscribes to kills and draws the first count, and Detach on hide, which ends the subscription.
 * Each kill redraws the text from the level's own count and plays a bounce.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Levels;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Widgets;

namespace Quenlar.Game.Ui.Hud;

/// <summary>The number of enemies still alive, and a mark once there are none.</summary>
public sealed class EnemyCounterUiComponent : LevelUiComponent
{
    [Data(Required = true)] private Label _enemyCounterText = null!;
    [Data] private string _enemyCounterTextFormat = "{0}";
    [Data] private SceneObjectsSwitcher _completeSwitcher = new();
    [Data] private float _bounceScaleValue = 1;
    [Data] private float _bounceDuration;
    [Data] private Curve _bounceCurve = Curve.Linear;
    [Data, Auto(Search.Self)] private Transform _bounceRoot = null!;

    private readonly Bouncer _bouncer = new();

    /// <summary>
    /// The pattern fails on null too, so the counter is hidden without a level as well as on a boss
    /// level.
    /// </summary>
    public override void Initialize(ScreenBaseShowInfo? info) => Object.SetActive(LevelBase.Current is { IsBossLevel: false });

    protected override void Attach(LevelBase level)
    {
        level.OnEnemyKilled += OnEnemyKilled;
        Refresh(level.AliveEnemiesCount);
    }

    protected override void Detach(LevelBase level) => level.OnEnemyKilled -= OnEnemyKilled;

    private void OnEnemyKilled(Character enemy)
    {
        // Level is set here: the base class assigns it before Attach and clears it only after
        // Detach.
        Refresh(Level!.AliveEnemiesCount);
        _bouncer.Play(_bounceRoot, _bounceScaleValue, _bounceDuration, _bounceCurve);
    }

    private void Refresh(int aliveCount)
    {
        _completeSwitcher.SwitchActivity(aliveCount == 0);
        _enemyCounterText.Text = string.Format(_enemyCounterTextFormat, aliveCount);
    }
}
