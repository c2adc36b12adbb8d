/*
 * Writes the level's number on show, one above the completed count: with 4 levels completed, the
 * default format gives "Level 5".
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Hud;

/// <summary>Names the level that is being completed.</summary>
public sealed class LevelCompleteUiElement : Component, IScreenComponent
{
    [Data(Required = true), Auto(Search.Below)] private Label _currentLevelText = null!;
    [Data] private string _levelTextFormat = "Level {0}";

    public void Show() => _currentLevelText.Text = string.Format(_levelTextFormat, StatisticsManager.Instance.CompletedLevelsCount + 1);
}
