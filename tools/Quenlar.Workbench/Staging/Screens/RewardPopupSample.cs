using Quenlar.Game.Meta.RewardPopups;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>A pile of coins for all three reward popups, and a smaller one for the popup that offers a choice.</summary>
internal sealed class RewardPopupSample : ScreenSample<RewardPopupBase>
{
    protected override ScreenBaseShowInfo Prepare() => new RewardPopupChooseRewardInfo
    {
        mainReward = Assets.Load<RewardSO>("Rewards/Coins100")!,
        defaultReward = Assets.Load<RewardSO>("Rewards/Coins25"),
    };
}
