/*
 * Restores the menu's background on Show and fades it on Hide. The fade's completion calls
 * InvokeHideCallback, so on the way into a match the hide is reported when the background has
 * finished fading.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Flow;

/// <summary>A menu whose background fades into the match.</summary>
public sealed class MenuScreen : ScreenBase
{
    [Data] private TweenInfo _backgroundHideInfo = new();
    [Data(Required = true)] private CanvasGroup _backgroundCanvasGroup = null!;

    private Tween? _backgroundTweener;

    public override void Show()
    {
        base.Show();
        // A fade still running would go on lowering the alpha set below.
        _backgroundTweener?.Kill();
        _backgroundCanvasGroup.Alpha = 1;
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        // Applies only to a visible menu that is left for the match, and is decided before the
        // base class handles the hide.
        if (wasShowed && IsActive && GameStateManager.Instance.GameState == GameState.Game)
        {
            ManualControlHideCallback = true;
        }

        base.Hide(data);
        var (group, info) = (_backgroundCanvasGroup, _backgroundHideInfo);
        _backgroundTweener?.Kill();
        _backgroundTweener = Tween.To(group.Alpha, info.Value, info.Duration, alpha => group.Alpha = alpha)
            .WithEase(info.Curve).OwnedBy(this).OnComplete(InvokeHideCallback);
    }
}
