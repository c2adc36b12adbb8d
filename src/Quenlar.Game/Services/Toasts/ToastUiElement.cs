/*
 * Shows one toast's text, waits, plays the hide animation and then reports through OnShowed.
 * ToastPopup takes it from a pool, so ApplyRect and Show must set again whatever an earlier use
 * may have changed.
 */
using MonetizationFramework.Localization;

namespace Quenlar.Game.Services.Toasts;

/// <summary>The line that shows one toast.</summary>
public sealed class ToastUiElement : Component
{
    public static readonly int HideTriggerName = Animator.Hash("Hide");

    [Data(Required = true), Auto(Search.Below)] private Animator _animator = null!;
    [Data(Required = true), Auto(Search.Below)] private Label _text = null!;
    [Data(Required = true), Auto(Search.Self)] private UiRect _rectTransform = null!;

    /// <summary>The toast has gone again.</summary>
    public event Action<ToastUiElement>? OnShowed;

    public UiRect RectTransform => _rectTransform;

    /// <summary>
    /// The cast cuts off any fraction, so a size of 14.7 is kept as 14.
    /// </summary>
    public ToastExtendedTextInfo Current => new(_text.Color, (int)_text.Size);

    public void ApplyRect(UiRect rect)
    {
        Transform.LocalScale = rect.Transform.LocalScale;
        _rectTransform.Anchor = rect.Anchor;
        _rectTransform.ExtraSize = rect.ExtraSize;
    }

    public void ApplyTextInfo(ToastExtendedTextInfo textInfo) => (_text.Color, _text.Size) = (textInfo.TextColor, textInfo.FontSize);

    public void Show(TextualToastInfo info, ToastExtendedTextInfo textInfo)
    {
        _text.Text = LocalizationManager.I.GetString(info.Text);
        ApplyTextInfo(textInfo);
        // Undoes the deactivation at the end of the previous showing.
        _animator.Object.SetActive(true);
        DelayManager.Instance.ExecuteRoutine(StayAndGo(info));
    }

    private IEnumerator<Wait> StayAndGo(TextualToastInfo info)
    {
        yield return Wait.RealSeconds(info.DelayToHide);
        _animator.SetTrigger(HideTriggerName);
        // The wait is not tied to the animation, so HideDuration must be long enough for it. With
        // the default times a toast ends after 1 + 0.5 = 1.5 seconds.
        yield return Wait.RealSeconds(info.HideDuration);
        _animator.Object.SetActive(false);
        // Comes last, because ToastPopup's handler returns this element to the pool and may start
        // the next toast at once.
        OnShowed?.Invoke(this);
    }
}
