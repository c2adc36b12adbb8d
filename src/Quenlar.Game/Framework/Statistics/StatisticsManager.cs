/*
 * Keeps counters, the place in the locations, name, colour and level records in Saves.Default.
 * Only the level records are also held in memory: Reload fills _levelsProgress, ProgressForLevel
 * and IsLevelComplete read it, and SaveLevelProgress changes it and writes the whole dictionary
 * back. Initialize runs on first use of Instance, loads the records and, when there are none,
 * tries to build them from the location indices. After the saves are erased Reload must run, or
 * the next SaveLevelProgress would write the old records back.
 */
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Levels.Common;

namespace Quenlar.Game.Framework.Statistics;

/// <summary>The player's progress. Every property reads and writes the saves directly.</summary>
public sealed class StatisticsManager : Singleton<StatisticsManager>, ISavedState
{
    /// <summary>
    /// The working copy behind the lookups. Setting LevelsProgress does not touch it, so whoever
    /// writes through the property must call Reload before ProgressForLevel shows the change.
    /// </summary>
    private Dictionary<string, CommonLevelSaveInfo> _levelsProgress = [];

    public event Action? OnPlayerNameChanged;

    public event Action<CharacterColorType>? OnCharacterColorChanged;

    public Dictionary<string, CommonLevelSaveInfo> LevelsProgress
    {
        get => Saves.Default.Load<Dictionary<string, CommonLevelSaveInfo>>("common_levels_progress") ?? [];
        set => Saves.Default.Save("common_levels_progress", value);
    }

    public int CompletedLevelsCount
    {
        get => Saves.Default.LoadCount("completed_levels_count");
        set => Saves.Default.Save("completed_levels_count", value);
    }

    public int CompletedBonusLevelsCount
    {
        get => Saves.Default.LoadCount("completed_bonus_levels_count");
        set => Saves.Default.Save("completed_bonus_levels_count", value);
    }

    public int StartedLevelsCount
    {
        get => Saves.Default.LoadCount("started_levels_count");
        set => Saves.Default.Save("started_levels_count", value);
    }

    public int BattlesCount
    {
        get => Saves.Default.LoadCount("battles_count");
        set => Saves.Default.Save("battles_count", value);
    }

    public int CurrentLocationIndex
    {
        get => Saves.Default.LoadCount("current_location_index");
        set => Saves.Default.Save("current_location_index", value);
    }

    public int CurrentLocationLevelIndex
    {
        get => Saves.Default.LoadCount("current_location_level_index");
        set => Saves.Default.Save("current_location_level_index", value);
    }

    public int OpenedGettingSkinsScreenCount
    {
        get => Saves.Default.LoadCount("opened_getting_skins_screen_count");
        set => Saves.Default.Save("opened_getting_skins_screen_count", value);
    }

    public int FullCompletedLevelsCount => CompletedLevelsCount + CompletedBonusLevelsCount;

    public bool IsResetLocationIndex
    {
        get => Saves.Default.Load("is_reset_location_index", false);
        set => Saves.Default.Save("is_reset_location_index", value);
    }

    public string PlayerName
    {
        // The default is looked up on each read, so GameContainer is created by the first one even
        // when a name is saved.
        get => Saves.Default.Load("player_name", GameContainer.Instance.TextsSettings.PlayerDefaultName);
        set
        {
            // Saved before the event, so that a listener that reads PlayerName gets the new name.
            Saves.Default.Save("player_name", value);
            OnPlayerNameChanged?.Invoke();
        }
    }

    public CharacterColorType CharacterColorType
    {
        // The check accepts only numbers that CharacterColorType defines, since the cast alone
        // would let through a number with no member.
        get => (CharacterColorType)Saves.Default.Load("character_color_type", 0, static value => Enum.IsDefined((CharacterColorType)value));
        set
        {
            Saves.Default.Save("character_color_type", (int)value);
            OnCharacterColorChanged?.Invoke(value);
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        Reload();
        // CommonLevelsManager.Instance would create a missing manager, so HasInstance has to be
        // asked first.
        if (_levelsProgress.Count == 0 && CommonLevelsManager.HasInstance
            && CommonLevelsManager.Instance.CurrentLocationsSettings is { LocationInfos.Count: > 0 } locations)
        {
            RecordPassedLevels(locations);
        }
    }

    public void Reload() => _levelsProgress = LevelsProgress;

    public CommonLevelSaveInfo ProgressForLevel(string levelName) => _levelsProgress.GetValueOrDefault(levelName, CommonLevelSaveInfo.Empty);

    public bool IsLevelComplete(string levelName) => ProgressForLevel(levelName).IsCompleted;

    /// <summary>A completed level's record gives way only to higher progress.</summary>
    public void SaveLevelProgress(string levelName, CommonLevelSaveInfo progress)
    {
        var current = ProgressForLevel(levelName);
        // A completed record of 0.8 stays against 0.8 or 0.5 and gives way to 1; an unfinished one
        // of 0.6 is replaced even by 0.3.
        if (!current.IsCompleted || current.Progress < progress.Progress)
        {
            _levelsProgress[levelName] = progress;
            LevelsProgress = _levelsProgress;
        }
    }

    /// <summary>For a save that has indices but no records of single levels.</summary>
    private void RecordPassedLevels(CommonLocationsSettings locations)
    {
        for (var index = 0; index <= CurrentLocationIndex; index++)
        {
            var levels = locations.LocationByIndex(index).LevelInfos;
            // With location index 2 and level index 3, locations 0 and 1 are recorded in full and
            // location 2 only for its first 3 levels. With both at 0 nothing is recorded.
            foreach (var level in levels.Take(index < CurrentLocationIndex ? levels.Count : CurrentLocationLevelIndex))
            {
                SaveLevelProgress(level.Name, CommonLevelSaveInfo.CompletedDefault);
            }
        }

        // Runs even when the loop recorded nothing, and then stores an empty dictionary.
        LevelsProgress = _levelsProgress;
    }
}
