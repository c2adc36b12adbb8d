/*
 * Show and Hide each stop both timers before starting their own, so the latest call wins and a
 * Show during a pending hide cancels it. The animator trigger and the base call follow when the
 * delay is over.
 */
namespace Quenlar.Game.Ui.Entrances;

/// <summary>An element that comes and goes through its animator, after delays in real time.</summary>
public class AnimatedScreenControlElement : ScreenControlElementBase
{
    [Data] protected float _showDelay;

    /// <summary>Added when the elements it waits for had all shown already.</summary>
    [Data] protected float _additionalShowDelay;
    [Data] protected float _hideStartDelay;
    [Data] protected float _hideDuration;
    [Data(Required = true), Auto(Search.Self)] protected Animator _animator = null!;

    private bool _isSkipWaitElements;
    private Routine? _showTimer;
    private Routine? _hideTimer;

    public override void Show()
    {
        StopTimers();
        _showTimer = DelayManager.Instance.ExecuteInTimeUnscaled(_showDelay + (_isSkipWaitElements ? _additionalShowDelay : 0), () =>
        {
            FinishShow();
            base.Show();
        });
    }

    public override void Hide()
    {
        StopTimers();
        _hideTimer = DelayManager.Instance.ExecuteInTimeUnscaled(_hideStartDelay, () =>
        {
            _animator.SetTrigger("Hide");
            // Takes over the same field, so StopTimers can stop either stage. With a start delay
            // of 0.2 and a duration of 0.5, the base hides after 0.7 seconds.
            _hideTimer = DelayManager.Instance.ExecuteInTimeUnscaled(_hideDuration, base.Hide);
        });
    }

    protected virtual void FinishShow() => _animator.SetTrigger("Show");

    protected override void TryFinishStartShow()
    {
        // Set before the base call, so that a Show made from there already reads it.
        _isSkipWaitElements = HasNothingToAwait;
        base.TryFinishStartShow();
    }

    protected override void OnDestroy() => StopTimers();

    private void StopTimers()
    {
        _showTimer?.Stop();
        _hideTimer?.Stop();
    }
}
