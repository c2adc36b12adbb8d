/*
 * Keeps a set of missions keyed by type, at most one of each. StartMissions either restores the
 * set saved the same day or draws a new one, and AddValueToMission passes progress on to the
 * mission of that type. A claimed mission goes through Replace, which draws another type, saves
 * the set and lets OnNewMissionAdded announce it. Handlers are attached only to missions in
 * activeMissions, so they have to be removed before a mission leaves that dictionary.
 */
namespace Quenlar.Game.Meta.Missions;

/// <summary>Draws the day's missions, keeps their progress saved and replaces those that are claimed.</summary>
public class DailyMissionManager : SingletonComponent<DailyMissionManager>, ISavedState
{
    private const string DateKey = "last_active_daily_mission_date";
    private const string MissionsKey = "last_active_daily_missions";

    [Data, Range(0, 100)] private int dailyMissionsCount;
    [Data] private List<DailyMissionSettings> availableMissionsSettings = [];

    private Dictionary<string, DailyMissionBase> activeMissions = [];

    public event Action? OnAnyMissionCompleted;

    public event Action<DailyMissionBase>? OnNewMissionAdded;

    public IReadOnlyDictionary<string, DailyMissionBase> ActiveMissions => activeMissions;

    public DateTime LastActiveDailyMissionDate
    {
        get => Saves.Default.Load(DateKey, DateTime.MinValue);
        set => Saves.Default.Save(DateKey, value);
    }

    public Dictionary<string, DailyMissionBase>? LastActiveMissions
    {
        get => Saves.Default.Load<Dictionary<string, DailyMissionBase>?>(MissionsKey, null);
        set => Saves.Default.Save(MissionsKey, value);
    }

    private List<string> AllTypes => [.. availableMissionsSettings.Select(settings => settings.DailyMissionType).Distinct()];

    /// <summary>
    /// A type that is active now is not free, so Replace gets a different type as long as one is
    /// left.
    /// </summary>
    private List<string> FreeTypes => AllTypes.FindAll(type => !activeMissions.ContainsKey(type));

    public override void Initialize()
    {
        base.Initialize();
        StartMissions();
    }

    public void Reload() => StartMissions();

    public void StartMissions()
    {
        UnSubscribeFromMission();
        var (now, drawn) = (Calendar.Now, LastActiveDailyMissionDate);
        // The day of the year alone would also match the same day in another year, which the limit
        // on elapsed days rules out for a set drawn a year ago. With no saved date the gap is
        // huge, so a set is drawn.
        if ((now - drawn).Days <= 1 && now.DayOfYear == drawn.DayOfYear)
        {
            LoadMissions();
            // Loaded missions come without settings, and claiming needs them for the reward and
            // the type.
            ApplySettingsToMissions();
        }
        else
        {
            LastActiveDailyMissionDate = now;
            ReloadMissions();
        }

        SubscribeOnMissions();
    }

    public void LoadMissions()
    {
        // With too few types a set is short, and that is no reason to draw it again.
        var fewest = Math.Min(dailyMissionsCount, AllTypes.Count);
        // With 3 missions wanted and 2 types available, a saved set of 2 or 3 is kept, while 1 or
        // 4 leads to a new draw. So does having no saved set.
        if (LastActiveMissions is { } saved && saved.Count >= fewest && saved.Count <= dailyMissionsCount)
        {
            activeMissions = saved;
        }
        else
        {
            ReloadMissions();
        }
    }

    /// <summary>A mission whose type is gone stays only if it waits to be claimed; otherwise another takes its place.</summary>
    public void ApplySettingsToMissions()
    {
        // Walks a copy, because Replace removes and adds entries in the dictionary.
        foreach (var (type, mission) in activeMissions.ToList())
        {
            if ((SettingsOf(type) ?? (mission.IsCompleted ? mission.SavedSettings(type) : null)) is { } settings)
            {
                mission.ApplySettings(settings);
            }
            else if (Replace(type) is { } replacement && mission.IsCompleted)
            {
                // The player had finished the old mission but its reward no longer loads, so the
                // new one is made ready to claim in its place.
                replacement.SkipMission();
            }
        }
    }

    /// <summary>Draws a new set.</summary>
    public void ReloadMissions()
    {
        // Must come before the dictionary is dropped, since UnSubscribeFromMission reaches only
        // the missions still in it.
        UnSubscribeFromMission();
        activeMissions = [];
        var types = AllTypes;
        types.Shuffle();
        // Take accepts a shorter list, so too few types simply give a smaller set.
        foreach (var type in types.Take(dailyMissionsCount))
        {
            ActivateMission(type);
        }

        SaveMissions();
    }

    /// <returns>None if the settings have no such type.</returns>
    public DailyMissionBase? ActivateMission(string type)
    {
        if (SettingsOf(type) is not { } settings)
        {
            return null;
        }

        // The next line may overwrite a mission of the same type, which would otherwise keep its
        // handlers. The new set is not saved here; ReloadMissions and Replace do that once they
        // are done.
        UnSubscribeFromMission();
        var mission = activeMissions[type] = new DailyMissionBase();
        mission.ApplySettings(settings);
        mission.StartMission(Rng.Range(settings.MinValue, settings.MaxValue));
        SubscribeOnMissions();
        return mission;
    }

    /// <summary>
    /// Progress for a type that is not active today is dropped.
    /// </summary>
    public void AddValueToMission(string type, int additionalValue) => activeMissions.GetValueOrDefault(type)?.AddValue(additionalValue);

    public void SaveMissions() => LastActiveMissions = activeMissions;

    public string PrintActiveMissions() =>
        "ActiveMissions:\n" + string.Concat(activeMissions.Select(pair => $"{pair.Key}: {pair.Value}\n==================\n"));

    public void SubscribeOnMissions()
    {
        // Detaching first makes repeated calls harmless: each mission ends up with one of each
        // handler, and detaching one that is absent does nothing.
        UnSubscribeFromMission();
        foreach (var mission in activeMissions.Values)
        {
            mission.OnCompleted += ActiveMissionOnCompleted;
            mission.OnRewardClaimed += ActiveMissionOnRewardClaimed;
            mission.OnMissionProgressChanged += ValueOnOnMissionProgressChanged;
        }
    }

    public void UnSubscribeFromMission()
    {
        foreach (var mission in activeMissions.Values)
        {
            mission.OnCompleted -= ActiveMissionOnCompleted;
            mission.OnRewardClaimed -= ActiveMissionOnRewardClaimed;
            mission.OnMissionProgressChanged -= ValueOnOnMissionProgressChanged;
        }
    }

    public void ActiveMissionOnCompleted() => OnAnyMissionCompleted?.Invoke();

    public void ValueOnOnMissionProgressChanged() { }

    public virtual void ActiveMissionOnRewardClaimed(DailyMissionBase claimed)
    {
        // A mission kept after its type was dropped still works here, because SavedSettings gives
        // it the key it is stored under as its type.
        if (Replace(claimed.MissionSettings.DailyMissionType) is { } replacement)
        {
            OnNewMissionAdded?.Invoke(replacement);
        }
    }

    private DailyMissionSettings? SettingsOf(string type) => availableMissionsSettings.Find(settings => settings.DailyMissionType == type);

    /// <summary>When no other type is free the same one starts afresh, so that the set keeps its size.</summary>
    private DailyMissionBase? Replace(string type)
    {
        // Picked while the old type is still in the set, so that it is chosen again only when
        // nothing else is free.
        var next = FreeTypes.GetRandomElement() ?? type;
        UnSubscribeFromMission();
        activeMissions.Remove(type);
        // Null if the chosen type has no settings, which happens when a dropped type has no free
        // successor; the set is then one smaller.
        var replacement = ActivateMission(next);
        SubscribeOnMissions();
        SaveMissions();
        return replacement;
    }
}
