/*
 * Draws a health change with two fills: one jumps to the new share at once, the other slides there
 * after a delay. Each refresh cancels the one before it, and the callback runs when the slide
 * ends, or at once without animation.
 */
namespace Quenlar.Game.Ui.Health;

/// <summary>A filled bar with a second one behind it: damage leaves a trail that falls, healing a gap that fills.</summary>
public sealed class CharacterHealthBar : CharacterHealthBarBase
{
    [Data(Required = true)] private Image _currentHealthBar = null!;
    [Data(Required = true)] private Image _fallingHealthBar = null!;
    [Data] private float _changeFillTime;
    [Data] private float _changeFillDelay;

    private readonly List<Tween> _startedTweeners = [];
    private Routine? _delayRoutine;

    public override void RefreshHealth(float newValue, bool isAnimate, Action? callback = null)
    {
        StopAll();
        var share = newValue / StartHealth;
        // 0 of 0 gives NaN, which is drawn as empty.
        var fill = float.IsNaN(share) ? 0 : Maths.Clamp01(share);
        // From 0.8 down to 0.5 the front bar jumps and the back one trails; from 0.5 up to 0.8
        // they swap roles.
        var (jumping, moving) = fill > _currentHealthBar.Fill
            ? (_fallingHealthBar, _currentHealthBar)
            : (_currentHealthBar, _fallingHealthBar);

        jumping.Fill = fill;
        if (isAnimate)
        {
            _delayRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(_changeFillDelay, () => Slide(moving, fill, callback));
        }
        else
        {
            moving.Fill = fill;
            callback?.Invoke();
        }
    }

    public override void StopAll()
    {
        // Also stops the base class's hide timer.
        base.StopAll();
        _delayRoutine?.Stop();
        _startedTweeners.ForEach(static tween => tween.Kill());
        _startedTweeners.Clear();
    }

    private void Slide(Image bar, float fill, Action? callback) =>
        _startedTweeners.Add(Tween.To(bar.Fill, fill, _changeFillTime, value => bar.Fill = value).OwnedBy(this).OnComplete(callback));
}
