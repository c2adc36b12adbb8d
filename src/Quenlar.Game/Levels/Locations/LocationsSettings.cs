namespace Quenlar.Game.Levels.Locations;

/// <summary>All the levels, by location: the tutorial locations are played once, and the others then repeat for ever.</summary>
public sealed class LocationsSettings : Asset, IChecked
{
    [Data] private List<LocationInfo> _tutorialLocationInfos = [];
    [Data] private List<LocationInfo> _locationInfos = [];

    private int? _levelsCount;

    public List<LocationInfo> TutorialLocationInfos => _tutorialLocationInfos;

    public List<LocationInfo> LocationInfos => _locationInfos;

    public IEnumerable<LocationInfo> AllLocations => _tutorialLocationInfos.Concat(_locationInfos);

    public LocationInfo CurrentLocation => LocationByIndex(SavedIndex);

    public LocationInfo NextLocation => LocationByIndex(SavedIndex + 1);

    public bool IsTutorialSequence => IsTutorialIndex(SavedIndex);

    public LevelInfo CurrentLevelInfo => LevelByIndex(StatisticsManager.Instance.CurrentLocationLevelIndex);

    public int LevelsCount => _levelsCount ??= AllLocations.Sum(location => location.LocationLevels.Length);

    private static int SavedIndex => StatisticsManager.Instance.CurrentLocationIndex;

    public bool IsTutorialIndex(int index) => index < _tutorialLocationInfos.Count;

    public LocationInfo LocationByIndex(int index) => IsTutorialIndex(index)
        ? _tutorialLocationInfos[index]
        : _locationInfos[_locationInfos.ClampIndexByRemainder(index - _tutorialLocationInfos.Count)];

    /// <summary>A level of the current location.</summary>
    public LevelInfo LevelByIndex(int index)
    {
        var levels = CurrentLocation.LocationLevels;
        return levels[levels.ClampIndexByRemainder(index)];
    }

    /// <summary>Counts from 1 through the first pass over the locations; repeating them does not raise it.</summary>
    public int LevelNumber(LocationInfo location, LevelInfo level) =>
        AllLocations.TakeWhile(each => each != location).Sum(each => each.LocationLevels.Length)
        + Math.Max(0, Array.IndexOf(location.LocationLevels, level))
        + 1;

    /// <summary>The tutorial locations are not searched.</summary>
    public LevelInfo? LevelInfoByName(string levelName, out LocationInfo? location)
    {
        location = _locationInfos.Find(each => each.Find(levelName) is not null);
        return location?.Find(levelName);
    }

    public void Refresh() => RefreshLocations(isForce: false);

    public void ForceRefresh() => RefreshLocations(isForce: true);

    /// <summary>Numbers the levels anew.</summary>
    public void RefreshLocations(bool isForce)
    {
        var number = 0;
        foreach (var location in AllLocations)
        {
            location.Refresh(ref number, isForce);
        }
    }

    public void Check(Action<string> report)
    {
        if (_locationInfos.Count == 0)
        {
            report("there must be a location to follow the tutorial");
        }

        foreach (var location in AllLocations)
        {
            if (location.LocationLevels.Length == 0)
            {
                report($"{location.LocationName} has no level");
            }

            foreach (var level in location.LocationLevels.Where(level => level.LevelTemplate?.LevelType != level.Type))
            {
                report($"{level.LevelTemplateAsset.Name} is not a level of the type {level.Type}");
            }
        }
    }

    protected override void OnLoaded() => Refresh();
}
