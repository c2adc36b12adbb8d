/*
 * Collects its reward and plays a sound when the progress controller pays it; marking it complete
 * is a separate step that pays nothing there. The reward view is optional.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Meta.Rewards;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Milestones;

/// <summary>A milestone that pays a reward.</summary>
public sealed class ProgressRewardElement : ProgressRewardElementBase
{
    [Data(Required = true)] private RewardSO reward = null!;
    [Data, Auto(Search.Below)] private RewardUIElementBase? _rewardView;
    [Data, SoundName] private string _rewardSound = "";

    public override void GetReward()
    {
        reward.Collect();
        SoundManager.Instance.PlaySfx(_rewardSound);
    }

    protected override void OnCreate() => _rewardView?.Initialize(reward);
}
