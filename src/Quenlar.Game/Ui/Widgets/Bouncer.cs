namespace Quenlar.Game.Ui.Widgets;

/// <summary>Pulses a transform's scale, one pulse at a time, so that a burst of them cannot make it grow.</summary>
public sealed class Bouncer
{
    private Tween? _scaleTargetTween;

    /// <param name="curve">One that ends where it starts brings the scale back.</param>
    public void Play(Transform target, float scale, float duration, Curve curve, bool inRealTime = false)
    {
        if (_scaleTargetTween is not { IsActive: true })
        {
            _scaleTargetTween = target.TweenScale(scale, duration).WithEase(curve).InRealTime(inRealTime);
        }
    }
}
