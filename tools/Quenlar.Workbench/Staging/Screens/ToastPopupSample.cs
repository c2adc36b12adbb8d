/*
 * Requests three toasts in a row from ToastManager, which shows them itself, so the screen passed
 * in goes unused.
 */
using Quenlar.Game.Services.Toasts;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The standard toasts, one after another.</summary>
internal sealed class ToastPopupSample : ScreenSample<ToastPopup>
{
    public override void Open(ScreenBase screen)
    {
        ToastManager.Instance.ShowNoVideo();
        ToastManager.Instance.ShowNoNetwork();
        ToastManager.Instance.ShowNoCurrency();
    }
}
