/*
 * Takes only textual toasts, returning false for other kinds so that ToastManager tries its next
 * implementation, and opens the popup if it is inactive before handing the toast over.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Services.Toasts;

/// <summary>Shows textual toasts in the <see cref="ToastPopup"/>.</summary>
public sealed class TextualToastImplementation : ToastManagerImplementationBase
{
    private ToastPopup? _popup;

    public override bool TryShow(ToastInfoBase info)
    {
        if (info is not TextualToastInfo toast)
        {
            return false;
        }

        _popup ??= ScreensManager.Instance.GetScreen<ToastPopup>();
        if (_popup is { IsActive: false })
        {
            ScreensManager.Instance.ShowPopup(_popup, null);
        }

        _popup?.ShowToast(toast);
        return true;
    }
}
