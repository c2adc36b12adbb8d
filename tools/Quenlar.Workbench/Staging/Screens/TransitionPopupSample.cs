/*
 * Shows the curtain with a callback that closes it again after 1.5 seconds. The wait is in
 * unscaled time, so the game's time scale does not stretch it.
 */
using Quenlar.Game.Framework.Timing;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Transitions;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>A curtain that stays closed long enough to be looked at.</summary>
internal sealed class TransitionPopupSample : ScreenSample<CommonTransitionPopup>
{
    private const float ClosedTime = 1.5f;

    public override void Open(ScreenBase screen)
    {
        var curtain = (PopupBase)screen;
        ScreensManager.Instance.ShowPopup(curtain, new TransitionPopupShowInfo
        {
            ShowCallback = () => DelayManager.Instance.ExecuteInTimeUnscaled(ClosedTime, curtain.ClosePopup),
        });
    }
}
