using Quenlar.Game.Framework.Statistics;

namespace Quenlar.Game.Levels.Locations;

/// <summary>All the levels, by location: the tutorial locations are played once, and the others then repeat for ever.</summary>
public abstract class LocationsSettingsBase<TLocation, TLevel> : Asset, IChecked
    where TLocation : LocationInfoBase<TLevel>
    where TLevel : LevelInfoBase
{
    [Data] private List<TLocation> _tutorialLocationInfos = [];
    [Data, Count(1)] private List<TLocation> _locationInfos = [];

    private int? _levelsCount;

    public List<TLocation> TutorialLocationInfos => _tutorialLocationInfos;

    public List<TLocation> LocationInfos => _locationInfos;

    public IEnumerable<TLocation> AllLocations => _tutorialLocationInfos.Concat(_locationInfos);

    public virtual TLocation CurrentLocation => LocationByIndex(SavedIndex);

    public TLocation NextLocation => LocationByIndex(SavedIndex + 1);

    public bool IsTutorialSequence => IsTutorialIndex(SavedIndex);

    public TLevel CurrentLevelInfo => CurrentLocation.CurrentLevel;

    /// <summary>Whether a level can be picked whatever the saved indices: the game picks by them, wrapping round the locations.</summary>
    public bool HasLevelEverywhere => _locationInfos.Count > 0 && AllLocations.All(location => location.Levels.Count > 0);

    public int LevelsCount => _levelsCount ??= AllLocations.Sum(location => location.Levels.Count);

    private static int SavedIndex => StatisticsManager.Instance.CurrentLocationIndex;

    public bool IsTutorialIndex(int index) => index < _tutorialLocationInfos.Count;

    public TLocation LocationByIndex(int index) => IsTutorialIndex(index)
        ? _tutorialLocationInfos[index]
        : _locationInfos[_locationInfos.ClampIndexByRemainder(index - _tutorialLocationInfos.Count)];

    /// <summary>A level of the current location.</summary>
    public TLevel LevelByIndex(int index) => CurrentLocation.LevelByIndex(index);

    /// <summary>Counts from 1 through the first pass over the locations; repeating them does not raise it.</summary>
    public int LevelNumber(TLocation location, TLevel level) =>
        AllLocations.TakeWhile(each => each != location).Sum(each => each.Levels.Count)
        + Math.Max(0, location.Levels.ToList().IndexOf(level))
        + 1;

    /// <summary>The tutorial locations are not searched.</summary>
    public TLevel? LevelInfoByName(string levelName, out TLocation? location)
    {
        location = _locationInfos.Find(each => each.Find(levelName) is not null);
        return location?.Find(levelName);
    }

    public virtual void Refresh() => RefreshLocations(isForce: false);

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

    public virtual void Check(Action<string> report)
    {
        foreach (var location in AllLocations)
        {
            // A link to what is not a template at all is named by the link's own check.
            foreach (var level in Linked(location).Where(level => level.TemplateType != level.Type))
            {
                var link = level.LevelTemplateAsset;
                if (level.TemplateType is not null)
                {
                    ReportAt(level, $"{link.ResourcePath} is not a level of the type {level.Type}", report);
                }
                else if (Assets.TypeOf(link.FullPath) == typeof(SceneObject))
                {
                    ReportAt(level, $"the {ContentGuids.FileName} file links this level to {link.FullPath}, a template that is not a level", report);
                }
            }
        }
    }

    /// <summary>The levels whose links lead somewhere. One that does not was reported where it was read, or with the guids file.</summary>
    protected static IEnumerable<TLevel> Linked(TLocation location) =>
        location.Levels.Where(level => level.LevelTemplateAsset.FullPath.Length > 0);

    /// <summary>At the level's own line while content is checked.</summary>
    protected static void ReportAt(TLevel level, string what, Action<string> report)
    {
        if (Assets.PlaceOf(level) is { } place)
        {
            Log.Error($"{place}: {what}");
        }
        else
        {
            report(what);
        }
    }

    protected override void OnLoaded() => Refresh();
}
