/*
 * Show blocks the UI, plays a sound and subscribes to the covered event. When that event arrives,
 * OnEvent calls InvokeShow, which runs the callback from the show info given to Initialize. The
 * popup does not hide itself; Hide ends the subscription and plays the closing sound.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Framework.Events;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Transitions;

/// <summary>A curtain over the whole screen. It calls back once it has closed, and the caller then hides it.</summary>
public class CommonTransitionPopup : PopupBase, IEventHandler
{
    private const string CoveredKey = AnimationEventKeys.CommonTransitionAnimationShowed;

    [Data, SoundName] private string? _showSound;
    [Data, SoundName] private string? _hideSound;

    private CommonTransitionPopupShowInfo? _currentShowInfo;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        // Becomes null when the data is missing or of another type, which also drops an earlier
        // callback; InvokeShow then does nothing.
        _currentShowInfo = data as CommonTransitionPopupShowInfo;
    }

    public override void Show()
    {
        base.Show();
        ScreensManager.Instance.BlockUi();
        SoundManager.Instance.PlaySfx(_showSound);
        // Removing first keeps a second Show, with no Hide between, from subscribing twice and
        // running the callback twice.
        EventsManager.Instance.Unsubscribe(CoveredKey, this);
        EventsManager.Instance.Subscribe(CoveredKey, this);
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        // The pattern also fails on null, so the sound needs hide data that says this is not the
        // hide done at creation.
        if (data is { IsCreationHide: false })
        {
            SoundManager.Instance.PlaySfx(_hideSound);
        }

        EventsManager.Instance.Unsubscribe(CoveredKey, this);
        OnHide += () => ScreensManager.Instance.UnBlockUi();
    }

    public virtual void OnEvent(string eventKey, object[] pars)
    {
        if (eventKey == CoveredKey)
        {
            InvokeShow();
        }
    }

    /// <summary>
    /// Kept apart from OnEvent so that TransitionPopup can put an interstitial before the callback.
    /// </summary>
    protected virtual void InvokeShow() => _currentShowInfo?.ShowCallback?.Invoke();
}

/// <summary>What to do behind a transition's curtain.</summary>
public class CommonTransitionPopupShowInfo : ScreenBaseShowInfo
{
    public Action? ShowCallback { get; set; }
}
