/*
 * Adds close buttons to a screen: they are listened to from Show until Hide begins, so presses
 * during a closing animation do nothing.
 */
using Quenlar.Game.Ui.Buttons;

namespace Quenlar.Game.Ui.Screens;

/// <summary>A screen that opens above the current one.</summary>
public class PopupBase : ScreenBase
{
    [Data] protected Button[] closeButtons = [];

    public override void Show()
    {
        base.Show();
        foreach (var button in closeButtons)
        {
            button.Listen(CloseButtonClicked);
        }
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        foreach (var button in closeButtons)
        {
            button.Clicked -= CloseButtonClicked;
        }
    }

    /// <summary>
    /// Closing goes through the manager, which also drops the popup from its list of open ones.
    /// </summary>
    public void ClosePopup() => ScreensManager.Instance.HidePopup(this);

    public virtual void CloseButtonClicked() => ClosePopup();
}
