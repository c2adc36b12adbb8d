/*
 * Reads showData only after the base popup has initialized, and fills the panel with both rewards
 * only if the popup was opened with a RewardPopupChooseRewardInfo; hiding tells the panel to drop
 * its button subscriptions.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>Offers its main reward for a video, or a lesser one for free.</summary>
public sealed class RewardPopupChooseReward : RewardPopupTwoButtons
{
    [Data(Required = true), Auto(Search.Below)] private ChooseRewardPanelBase chooseRewardPanelBase = null!;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (showData is RewardPopupChooseRewardInfo info)
        {
            chooseRewardPanelBase.Show(info.mainReward, info.defaultReward);
        }
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        chooseRewardPanelBase.UnSubscribeFromButtons(true);
    }
}
