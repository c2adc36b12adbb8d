/*
 * Show rebuilds the strip from the current location's levels each time. The base class creates or
 * reuses one element for each level, each element draws itself, and the mission line and the
 * background width follow.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Ui.Progress;

/// <summary>The menu's strip of the current location's levels, with a line that names the next mission.</summary>
public sealed class LocationProgressUiController : ProgressStripBase<LocationProgressUiElement>
{
    [Data(Required = true)] private Label _currentMission = null!;
    [Data(Required = true)] private UiRect _bossImage = null!;
    [Data] private string _currentMissionFormat = "";
    [Data] private string _currentMissionBonusFormat = "";
    [Data] private string _currentMissionBossFormat = "";
    [Data, Range(0, 100)] private int _maxNormalElementsCount;

    public override void Show()
    {
        var levels = LevelsManager.Instance.CurrentLocationsSettings.CurrentLocation.LocationLevels;
        ShowElements(levels.Length, _maxNormalElementsCount);
        for (var i = 0; i < levels.Length; i++)
        {
            CreatedElements[i].Initialize(levels[i], i);
        }

        // Elements copied by ShowElements are added behind existing siblings, so the boss image
        // has to be put last again before the layout.
        MoveToEnd(_bossImage.Transform);
        // Without a current level the numbered format is used; with 4 completed levels it gets 5.
        _currentMission.Text = LevelBase.Current?.LevelType switch
        {
            LevelTypes.Boss => _currentMissionBossFormat,
            LevelTypes.Bonus => _currentMissionBonusFormat,
            _ => string.Format(_currentMissionFormat, StatisticsManager.Instance.CompletedLevelsCount + 1),
        };
        // Elements kept from a longer location stay in the list, inactive, so the last one is
        // found by level count.
        Arrange(CreatedElements.FirstOrDefault(), CreatedElements.ElementAtOrDefault(levels.Length - 1));
    }
}
