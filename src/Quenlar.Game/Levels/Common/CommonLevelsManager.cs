/*
 * Takes one level at a time from creation to result. CreateLevel replaces the old level with a
 * copy of a template and prepares its analytics, and StartLevel counts and starts that copy. The
 * level's finish event leads to the handler that saves progress, reports the result and, after a
 * win, raises the saved counters. Those counters live in StatisticsManager, where the location
 * settings read the level index when the next level is chosen. StartLevel does nothing until a
 * level has been created.
 */
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Levels.Common;

/// <summary>A general-purpose level flow: builds, starts and counts levels. The game's own is <see cref="LevelsManager"/>.</summary>
public class CommonLevelsManager : SingletonComponent<CommonLevelsManager>
{
    [Data] private CommonLocationsSettings _currentLocationsSettings = new();
    [Data] private bool _useAnotherCounterForBonusLevel;

    private CommonLevel? _currentLevel;
    private CurrentLevelAnalyticsInfo _currentLevelAnalytics;

    public CommonLocationsSettings CurrentLocationsSettings => _currentLocationsSettings;

    public CommonLevel? CurrentLevel => _currentLevel;

    public CurrentLevelAnalyticsInfo CurrentLevelAnalytics => _currentLevelAnalytics;

    public int CompleteLevelTime { get; private set; }

    public CommonLevelInfo? CurrentLevelInfo { get; private set; }

    public CommonLocationInfo? CurrentLocationInfo { get; private set; }

    private static StatisticsManager Statistics => StatisticsManager.Instance;

    public static T? SpecificInstance<T>() where T : CommonLevelsManager => Instance as T;

    public T? GetCurrentLevel<T>() where T : CommonLevel => _currentLevel as T;

    public void CreateLevel()
    {
        // Reading CurrentLocation can move the saved progress on, so it is read once and the level
        // is taken from that same location.
        var location = _currentLocationsSettings.CurrentLocation;
        CreateLevel(location.CurrentLevel, location);
    }

    public virtual void CreateLevel(CommonLevelInfo levelInfo, CommonLocationInfo location)
    {
        // Checked before the old level is touched: an entry without a template throws here and
        // leaves the running level in place.
        var template = levelInfo.LevelTemplate ?? throw new InvalidOperationException($"'{levelInfo.LevelTemplateAsset}' is not a level");
        if (_currentLevel is { } old)
        {
            DisposeCurrentLevel();
            old.Object.SetActive(false);
            old.Object.Destroy();
            CurrentLevelInfo?.Dispose();
        }

        location.ApplyLook();
        (CurrentLevelInfo, CurrentLocationInfo) = (levelInfo, location);

        var level = _currentLevel = template.Copy();
        level.Initialize();
        level.OnLevelFinished += CurrentLevelOnOnLevelFinished;
        // StartLevel raises the started count only later, hence the + 1: with 4 started, this
        // level reports 5. The loop is a whole-number division: 23 completed with 10 levels gives
        // 2 + 1 = 3, and Max prevents a division by zero when there are no levels.
        _currentLevelAnalytics = new CurrentLevelAnalyticsInfo(
            LevelNumber: _currentLocationsSettings.LevelNumber(location, levelInfo),
            LevelName: template.Name.ToLowerInvariant(),
            LevelCount: Statistics.StartedLevelsCount + 1,
            LevelDiff: level.LevelDifficulty,
            LevelLoop: (Statistics.FullCompletedLevelsCount / Math.Max(1, _currentLocationsSettings.LevelsCount)) + 1,
            LevelRandom: false,
            LevelType: level.LevelType.ToLowerInvariant(),
            LevelGameMode: level.LevelGameMode);
    }

    public virtual void StartLevel()
    {
        if (_currentLevel is not null)
        {
            Statistics.StartedLevelsCount++;
            _currentLevelAnalytics.SendLevelStart(EditStartEventData);
            _currentLevel.StartLevel();
        }
    }

    public virtual void DisposeCurrentLevel()
    {
        _currentLevel?.Dispose();
        _currentLevel?.OnLevelFinished -= CurrentLevelOnOnLevelFinished;
    }

    public void InvokeFinishEvent(bool isWin)
    {
        if (_currentLevel is { } level && CurrentLevelInfo is { } info)
        {
            CompleteLevelTime = level.PlayTime;
            Statistics.SaveLevelProgress(info.Name, new CommonLevelSaveInfo(level.Progress, isWin, CompleteLevelTime));
            _currentLevelAnalytics.SendLevelFinish(CompleteLevelTime, isWin, level.Progress, EditFinishEventData);
        }
    }

    /// <summary>
    /// A loss is saved and reported too, but returns before a counter or the level index moves.
    /// </summary>
    protected virtual void CurrentLevelOnOnLevelFinished(CommonLevelFinishInfo info)
    {
        InvokeFinishEvent(info.IsWin);
        if (!info.IsWin)
        {
            return;
        }

        if (_useAnotherCounterForBonusLevel && _currentLevel is { IsBonusLevel: true })
        {
            Statistics.CompletedBonusLevelsCount++;
        }
        else
        {
            Statistics.CompletedLevelsCount++;
        }

        // May step past the location's last level: with 3 levels, index 2 becomes 3, and the next
        // read of CurrentLocation sets it back to 0 and raises the location index.
        Statistics.CurrentLocationLevelIndex++;
    }

    protected virtual void EditStartEventData(Dictionary<string, object> data) { }

    protected virtual void EditFinishEventData(Dictionary<string, object> data) { }
}
