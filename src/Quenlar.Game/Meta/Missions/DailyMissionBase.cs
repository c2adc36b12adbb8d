/*
 * Holds one mission's progress and raises events as it advances, completes or is claimed. Progress
 * goes through the CurrentValue setter, which also has the manager save the whole set. The
 * settings are not saved, so ApplySettings must run on a loaded mission before its reward can be
 * claimed.
 */
using System.Text.Json.Serialization;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Missions;

/// <summary>A count to reach, as it is saved.</summary>
public sealed class DailyMissionBase
{
    [JsonInclude] private int currentValue;
    [JsonInclude] private int targetValue;
    [JsonInclude] private bool isCompleted;

    // Saved so that a reward that was earned outlives an update that drops the mission's type.
    [JsonInclude] private string rewardPath = "";
    [JsonInclude] private string targetText = "";

    private DailyMissionSettings missionSettings = null!;

    public event Action? OnCompleted;

    public event Action<DailyMissionBase>? OnRewardClaimed;

    public event Action? OnMissionProgressChanged;

    [JsonIgnore]
    public int CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = value;
            // Completion is latched before the event is raised, so OnCompleted comes once per
            // start even if the value is set again.
            if (value >= targetValue && !isCompleted)
            {
                isCompleted = true;
                OnCompleted?.Invoke();
            }

            OnMissionProgressChanged?.Invoke();
            DailyMissionManager.Instance.SaveMissions();
        }
    }

    [JsonIgnore] public int TargetValue => targetValue;

    [JsonIgnore] public bool IsCompleted => isCompleted;

    [JsonIgnore] public DailyMissionSettings MissionSettings => missionSettings;

    /// <summary>
    /// Can exceed 1, since values are not capped: adding 5 to 9 of 10 gives 1.4. A target of 0
    /// counts as full.
    /// </summary>
    [JsonIgnore] public float CurrentProgress => targetValue > 0 ? (float)currentValue / targetValue : 1;

    [JsonIgnore] public string CurrentProgressText => $"{currentValue}/{targetValue}";

    /// <summary>
    /// The path and wording are copied into saved fields, from which SavedSettings can rebuild them
    /// later.
    /// </summary>
    public void ApplySettings(DailyMissionSettings settings) =>
        (missionSettings, rewardPath, targetText) = (settings, settings.Reward.Path, settings.DailyMissionTarget);

    /// <summary>The wording and reward that the mission was saved with; none if that reward is gone.</summary>
    public DailyMissionSettings? SavedSettings(string type) => Assets.Load<RewardSO>(rewardPath) is { } reward
        ? new DailyMissionSettings { DailyMissionType = type, DailyMissionTarget = targetText, Reward = reward }
        : null;

    /// <summary>
    /// Writes the fields directly, so it raises no event and saves nothing; that is left to the
    /// caller.
    /// </summary>
    public void StartMission(int target) => (currentValue, targetValue, isCompleted) = (0, target, false);

    public void AddValue(int value)
    {
        if (!isCompleted)
        {
            CurrentValue += value;
        }
    }

    /// <summary>Completes it without raising <see cref="OnCompleted"/>.</summary>
    public void SkipMission()
    {
        // Set before the value, so that the setter finds the mission complete and skips
        // OnCompleted. It still reports the change and saves.
        isCompleted = true;
        CurrentValue = targetValue;
    }

    public void ClaimRewardMission()
    {
        // Collected before the event, because the manager answers the event by replacing this
        // mission.
        missionSettings.Reward.Collect();
        OnRewardClaimed?.Invoke(this);
    }

    public override string ToString() =>
        $"Current: {currentValue}. Target: {targetValue}\nIsCompleted: {isCompleted}. Text: {missionSettings?.DailyMissionTarget}";
}
