using Quenlar.Game.Meta.Idle;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>Comes back after five hours away, with the income card bought.</summary>
internal sealed class IdlePopUpSample : ScreenSample<IdlePopUp>
{
    public override void Open(ScreenBase screen)
    {
        var saved = new IdlePlayerData { lastReceivePassiveIncomeTime = Calendar.Now.AddHours(-5) };
        saved.IncreaseLevel(IdleTypes.IdleMoneys);
        saved.SaveData();
        IdleController.Instance.Reload();
        ScreensManager.Instance.ShowScreen<IdleMainExampleUi>();
    }
}
