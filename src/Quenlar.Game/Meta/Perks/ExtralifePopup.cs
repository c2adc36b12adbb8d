/*
 * Plays a timed notice: Show scales the content up from nothing, waits, scales it down and then
 * closes the popup. SwitchVisibility runs the scaling in either direction, and one routine field
 * carries the waiting.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Perks;

/// <summary>A short notice that an extra life has been spent.</summary>
public sealed class ExtralifePopup : PopupBase
{
    [Data, SoundName] private string _showSound = "";
    [Data] private float _hideDelay;
    [Data(Required = true)] private Transform _infoRoot = null!;
    [Data] private float _maxScale;
    [Data] private Curve? _showCurve;
    [Data] private Curve? _hideCurve;
    [Data] private float _showDuration;
    [Data] private float _hideDuration;

    /// <summary>
    /// Holds whichever wait is pending, first the one before shrinking and then the one before
    /// closing, so stopping it cancels the sequence at either stage.
    /// </summary>
    private Routine? _hideRoutine;
    private Tween? _rootScaleTweener;

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlaySfx(_showSound);
        SwitchVisibility(true);
        DelayManager.Instance.StopExecuter(_hideRoutine);
        // The wait starts together with the growth, so with a _hideDelay of 2 and a _showDuration
        // of 0.5 the notice stays at full size for 1.5 seconds.
        _hideRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(_hideDelay, () =>
        {
            SwitchVisibility(false);
            _hideRoutine = DelayManager.Instance.ExecuteInTime(_hideDuration, ClosePopup);
        });
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        DelayManager.Instance.StopExecuter(_hideRoutine);
    }

    public void SwitchVisibility(bool isActive)
    {
        StopAll();
        if (isActive)
        {
            // Only showing resets the scale; hiding shrinks from whatever size the content has
            // reached.
            _infoRoot.LocalScale = Vector3.Zero;
        }

        _rootScaleTweener = _infoRoot.TweenScale(isActive ? _maxScale : 0, isActive ? _showDuration : _hideDuration)
            .WithEase(isActive ? _showCurve : _hideCurve)
            .InRealTime();
    }

    public void StopAll() => _rootScaleTweener?.Kill();
}
