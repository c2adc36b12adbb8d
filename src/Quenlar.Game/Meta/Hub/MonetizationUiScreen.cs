using Quenlar.Game.Ui.Screens;

namespace Monetization.Example;

/// <summary>The navigator's hub: a button for each of its screens.</summary>
public sealed class MonetizationUiScreen : ScreenBase
{
    [Data(Required = true)] private Button idleButton = null!;
    [Data(Required = true)] private Button dailyMissionsButton = null!;
    [Data(Required = true)] private Button chestRoomButton = null!;
    [Data(Required = true)] private Button chooseRewardButton = null!;
    [Data(Required = true)] private Button progressButton = null!;
    [Data(Required = true)] private Button rewardsButton = null!;
    [Data(Required = true)] private Button policyButton = null!;

    // Asked for only on a tap, because it is the controller's own creation that creates this screen.
    private static MonetizationController Controller => MonetizationController.Instance;

    public override void Create()
    {
        base.Create();
        idleButton.Clicked += () => Controller.ShowIdleScreen();
        dailyMissionsButton.Clicked += () => Controller.ShowDailyMissions();
        chestRoomButton.Clicked += () => Controller.ShowChestRoom();
        chooseRewardButton.Clicked += () => Controller.ShowChooseReward();
        progressButton.Clicked += () => Controller.ShowProgressSkin();
        rewardsButton.Clicked += () => Controller.ShowRewards();
        policyButton.Clicked += () => Controller.ShowPrivacy();
    }
}
