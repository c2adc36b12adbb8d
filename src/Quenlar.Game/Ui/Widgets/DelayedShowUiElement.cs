/*
 * All the show and hide calls end in ChangeVisibility, which replaces the running fade with a new
 * one on the canvas group's alpha. Show starts a fade by itself when _isAutomaticControl is set;
 * otherwise the owner must call ShowElement. Hide does not fade out, but just stops the tween.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Widgets;

/// <summary>Fades in or out after a delay, on real time.</summary>
public sealed class DelayedShowUiElement : Component, IScreenComponent
{
    [Data] private bool _isAutomaticControl = true;
    [Data] private float _delayToShowButton;
    [Data] private float _durationToShowButton;
    [Data(Required = true), Auto(Search.Self)] private CanvasGroup _canvasGroup = null!;

    private Tween? _showTweener;

    public float DelayToShowButton => _delayToShowButton;

    public float DurationToShowButton => _durationToShowButton;

    public void Show()
    {
        if (_isAutomaticControl)
        {
            ShowElement();
        }
    }

    public void Hide() => StopTweeners();

    public void ShowElement() => ShowElement(_delayToShowButton, _durationToShowButton);

    public void ShowElement(float delay, float duration) => ChangeVisibility(true, delay, duration);

    public void HideElement(float delay, float duration) => ChangeVisibility(false, delay, duration);

    public void StopTweeners() => _showTweener?.Kill();

    private void ChangeVisibility(bool isVisible, float delay, float duration)
    {
        StopTweeners();
        var from = isVisible ? 0f : 1f;
        // Applied before the delay, so the element waits at its starting look. Showing runs from 0
        // to 1 and hiding from 1 to 0, wherever an interrupted fade had got to.
        _canvasGroup.Alpha = from;
        // Changes at once, so an element being hidden stops taking input before its fade begins.
        _canvasGroup.Interactable = isVisible;
        _showTweener = Tween.To(from, 1 - from, duration, alpha => _canvasGroup.Alpha = alpha).WithDelay(delay).InRealTime().OwnedBy(this);
    }
}
