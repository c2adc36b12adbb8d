using MonetizationFramework.Localization;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Missions;

/// <summary>One type of mission: its wording, the range of its target and its reward.</summary>
public sealed class DailyMissionSettings : Asset
{
    [Data] public string DailyMissionType { get; set; } = "";

    [Data, TextKey] public string DailyMissionTarget { get; set; } = "";

    [Data] public int MinValue { get; set; }

    /// <summary>Targets stay below it, unless it equals <see cref="MinValue"/>.</summary>
    [Data] public int MaxValue { get; set; }

    [Data(Required = true)] public RewardSO Reward { get; set; } = null!;
}
