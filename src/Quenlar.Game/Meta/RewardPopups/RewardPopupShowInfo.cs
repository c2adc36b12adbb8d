using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>What a reward popup hands over.</summary>
public class RewardPopupShowInfo : ScreenBaseShowInfo
{
    public required RewardSO mainReward { get; init; }

    /// <summary>If empty, the popup keeps the header that it has.</summary>
    public string headerText { get; init; } = "";
}

/// <summary>Adds the reward that needs no video.</summary>
public sealed class RewardPopupChooseRewardInfo : RewardPopupShowInfo
{
    public RewardSO? defaultReward { get; init; }
}
