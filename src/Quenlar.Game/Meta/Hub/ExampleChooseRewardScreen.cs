/*
 * Passes a special reward and an optional default one to the choice panel each time the screen
 * shows, and has the panel let go of its buttons when the screen hides, so that Show can set it up
 * again.
 */
using Quenlar.Game.Meta.RewardPopups;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;

namespace Monetization.Example;

/// <summary>Makes the same choice of rewards afresh on every visit.</summary>
public sealed class ExampleChooseRewardScreen : MonetizationBaseScreen
{
    [Data(Required = true), Auto(Search.Below)] private ChooseRewardPanelBase chooseRewardPanelBase = null!;
    [Data] private RewardSO? defaultReward;
    [Data(Required = true)] private RewardSO specialReward = null!;

    public override void Show()
    {
        base.Show();
        chooseRewardPanelBase.Show(specialReward, defaultReward);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        chooseRewardPanelBase.UnSubscribeFromButtons(true);
    }
}
