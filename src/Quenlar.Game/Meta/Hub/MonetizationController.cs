using DailyMissions.Example;
using Quenlar.Game.Meta.ChestRoom;
using Quenlar.Game.Meta.Idle;
using Quenlar.Game.Meta.Milestones;
using Quenlar.Game.Meta.Missions;
using Quenlar.Game.Tools.Privacy;
using Quenlar.Game.Ui.Screens;

namespace Monetization.Example;

/// <summary>Starts the navigator, and opens its screens.</summary>
public sealed class MonetizationController : SingletonComponent<MonetizationController>
{
    private static ScreensManager Screens => ScreensManager.Instance;

    public void ShowIdleScreen() => Screens.ShowScreen<IdleMainExampleUi>();

    public void ShowDailyMissions() => Screens.ShowScreen<DailyMissionExampleUi>();

    public void ShowChestRoom() => Screens.ShowPopup<ExampleChestRoomScreen>();

    public void ShowChooseReward() => Screens.ShowScreen<ExampleChooseRewardScreen>();

    public void ShowProgressSkin() => Screens.ShowScreen<ExampleProgressScreen>();

    public void ShowRewards() => Screens.ShowScreen<ExampleRewardUi>();

    public void ShowPrivacy() => Screens.ShowScreen<ExamplePrivacyPolicyUI>();

    protected override void OnCreate()
    {
        DailyMissionManager.Instance.DummyCall();
        IdleController.Instance.DummyCall();
        Screens.ShowScreen<MonetizationUiScreen>();
        PrivacyPolicyManager.Instance.DummyCall();
    }
}
