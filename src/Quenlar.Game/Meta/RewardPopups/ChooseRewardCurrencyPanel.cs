/*
 * Extends the two-way reward choice with a picture of the default reward, drawn after the base
 * panel is set up; without a default reward the picture is left untouched.
 */
using Quenlar.Game.Meta.Rewards;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>A choice that also pictures its default reward.</summary>
public sealed class ChooseRewardCurrencyPanel : ChooseRewardPanelBase
{
    [Data] private RewardUIElementBase? rewardElement;

    public override void Show(RewardSO specialReward, RewardSO? defaultReward)
    {
        base.Show(specialReward, defaultReward);
        if (defaultReward is not null)
        {
            rewardElement?.Initialize(defaultReward);
        }
    }
}
