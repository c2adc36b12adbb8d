/*
 * Shows its element at a start scale, then grows it to the end scale after a delay. The base
 * class's TryShow sets up the waiting and calls TryFinishStartShow, which decides whether the
 * additional delay applies; Show then schedules Grow. The base Show raises the shown event, so
 * dependent elements are released before the growth begins.
 */
namespace Quenlar.Game.Ui.Entrances;

/// <summary>An element that grows into place.</summary>
public class TweenScaleScreenControlElement : ScreenControlElementBase
{
    [Data] private float _delay;

    /// <summary>Added when the elements it waits for had all shown already.</summary>
    [Data] private float _additionalShowDelay;
    [Data] private float _startValue;
    [Data] private float _endValue = 1;
    [Data] private Curve _showCurve = new(Ease.OutBack);
    [Data] private float _showDuration = 0.3f;
    [Data] private bool _shouldIgnoreTimeScale = true;

    private Tween? _tweener;
    private bool _isSkipWaitElements;

    public override void Show()
    {
        base.Show();
        Transform.LocalScale = new Vector3(_startValue);
        DelayManager.Instance.ExecuteInTimeUnscaled(_delay + (_isSkipWaitElements ? _additionalShowDelay : 0), Grow);
    }

    public override void Hide()
    {
        base.Hide();
        _tweener?.Kill();
    }

    protected override void TryFinishStartShow()
    {
        // Set before the base call, which may run Show at once, and Show reads it.
        _isSkipWaitElements = HasNothingToAwait;
        base.TryFinishStartShow();
    }

    private void Grow()
    {
        _tweener?.Kill();
        _tweener = Transform.TweenScale(_endValue, _showDuration).WithEase(_showCurve).InRealTime(_shouldIgnoreTimeScale);
    }
}
