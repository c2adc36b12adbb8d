/*
 * Writes a level number on show, using its own format or the one shared through the game's text
 * settings. A subclass can override Index to number a different level.
 */
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Hud;

/// <summary>A level's number, counted from the levels completed so far.</summary>
public class UiLevelNumber : Component, IScreenComponent
{
    [Data(Required = true), Auto(Search.Below)] private Label _levelText = null!;
    /// <summary>
    /// Added to the zero-based Index: with no levels completed, the default shows 1.
    /// </summary>
    [Data] private int _offset = 1;
    [Data] private bool _shouldUseCustomFormat;
    [Data] private string _customFormat = "";

    protected virtual int Index => StatisticsManager.Instance.CompletedLevelsCount;

    public virtual void Show()
    {
        var format = _shouldUseCustomFormat ? _customFormat : GameContainer.Instance.TextsSettings.LevelFormat;
        _levelText.Text = string.Format(format, Index + _offset);
    }
}
