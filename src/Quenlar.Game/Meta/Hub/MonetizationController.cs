/*
 * Opens the navigator's screens through ScreensManager, starting with the hub as soon as the
 * controller is created. The hub's buttons call the Show methods here. The chest room differs from
 * the rest: it is a popup, and it opens only if ChestRoomManager allows it, with a toast about
 * missing keys otherwise.
 */
using DailyMissions.Example;
using Quenlar.Game.Meta.ChestRoom;
using Quenlar.Game.Meta.Idle;
using Quenlar.Game.Meta.Milestones;
using Quenlar.Game.Meta.Missions;
using Quenlar.Game.Services.Toasts;
using Quenlar.Game.Tools.Privacy;
using Quenlar.Game.Ui.Screens;

namespace Monetization.Example;

/// <summary>Starts the navigator, and opens its screens.</summary>
public sealed class MonetizationController : SingletonComponent<MonetizationController>
{
    private static ScreensManager Screens => ScreensManager.Instance;

    public void ShowIdleScreen() => Screens.ShowScreen<IdleMainExampleUi>();

    public void ShowDailyMissions() => Screens.ShowScreen<DailyMissionExampleUi>();

    /// <summary>Only with the keys that the room costs: without them it would open its chests for nothing.</summary>
    public void ShowChestRoom()
    {
        if (ChestRoomManager.Instance.CanShowScreen)
        {
            Screens.ShowPopup<ExampleChestRoomScreen>();
        }
        else
        {
            ToastManager.Instance.ShowNoKeys();
        }
    }

    public void ShowChooseReward() => Screens.ShowScreen<ExampleChooseRewardScreen>();

    public void ShowProgressSkin() => Screens.ShowScreen<ExampleProgressScreen>();

    public void ShowRewards() => Screens.ShowScreen<ExampleRewardUi>();

    public void ShowPrivacy() => Screens.ShowScreen<ExamplePrivacyPolicyUI>();

    protected override void OnCreate()
    {
        // No result of these DummyCalls is used; they make sure that each manager's Instance is
        // asked for at the start, the first two before the hub is shown.
        DailyMissionManager.Instance.DummyCall();
        IdleController.Instance.DummyCall();
        Screens.ShowScreen<MonetizationUiScreen>();
        PrivacyPolicyManager.Instance.DummyCall();
    }
}
