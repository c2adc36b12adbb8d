/*
 * Binds three buttons to three popups that offer the same main reward. The handlers are added in
 * Create rather than Show, so returning to the screen does not add them a second time.
 */
using Quenlar.Game.Meta.RewardPopups;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;

namespace Monetization.Example;

/// <summary>Opens each of the three reward popups.</summary>
public sealed class ExampleRewardUi : MonetizationBaseScreen
{
    [Data(Required = true)] private Button firstRewardButton = null!;
    [Data(Required = true)] private Button secondRewardButton = null!;
    [Data(Required = true)] private Button chooseRewardButton = null!;
    [Data(Required = true)] private RewardSO mainReward = null!;
    [Data] private RewardSO? defaultReward;

    public override void Create()
    {
        base.Create();
        var screens = ScreensManager.Instance;
        // One info object serves both gift popups on every tap, so a popup that altered it would
        // alter what later ones show.
        var gift = new RewardPopupShowInfo { mainReward = mainReward };
        var choice = new RewardPopupChooseRewardInfo { mainReward = mainReward, defaultReward = defaultReward };
        firstRewardButton.Clicked += () => screens.ShowPopup<RewardPopupBase>(gift);
        secondRewardButton.Clicked += () => screens.ShowPopup<RewardPopupTwoButtons>(gift);
        chooseRewardButton.Clicked += () => screens.ShowPopup<RewardPopupChooseReward>(choice);
    }
}
