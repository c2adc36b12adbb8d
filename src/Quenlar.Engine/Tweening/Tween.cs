namespace Quenlar.Engine.Tweening;

/// <summary>A change spread over time. It starts when made: on game time and with the default ease, unless told otherwise.</summary>
public abstract partial class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    private Ease _ease = DefaultEase;
    private Curve? _curve;
    private float _delay;
    private SceneObject? _target;
    private Component? _targetComponent;
    private Action? _onComplete;
    private float _elapsed;

    private protected Tween(float duration)
    {
        Duration = MathF.Max(duration, 0);
        Runtime.Current.Get<TweenSystem>().Add(this);
    }

    /// <summary>How many tweens the runtime holds; a number that keeps growing is a leak.</summary>
    public static int LiveCount => Runtime.Current.Get<TweenSystem>().Count;

    /// <summary>Seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed; true also while delayed or paused.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    internal bool UsesRealTime { get; private set; }

    internal bool IsInSequence { get; set; }

    internal float TotalTime => _delay + Duration;

    public Tween WithEase(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Stretches the curve over the duration. The tween ends where the curve does, so one that returns to 0 is a bounce.</summary>
    public Tween WithEase(Curve? curve)
    {
        _curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = MathF.Max(seconds, 0);
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    /// <summary>Kills the tween once the target is destroyed.</summary>
    public Tween OwnedBy(SceneObject target)
    {
        _target = target;
        return this;
    }

    /// <inheritdoc cref="OwnedBy(SceneObject)"/>
    public Tween OwnedBy(Component target)
    {
        _targetComponent = target;
        return OwnedBy(target.Object);
    }

    /// <summary>Adds a callback for the end. A killed tween never calls it.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the tween where it stands.</summary>
    public virtual void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion callbacks now.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    internal void Advance(float seconds) => Seek(IsPaused ? -1 : _elapsed + seconds);

    /// <summary>Shows the given moment; a negative one only checks that the target still exists.</summary>
    internal void Seek(float time)
    {
        if (IsActive && (_target is { Exists: false } || _targetComponent is { Exists: false }))
        {
            Kill();
        }

        if (!IsActive || time < 0)
        {
            return;
        }

        _elapsed = time;
        if (time < _delay)
        {
            return;
        }

        try
        {
            var isOver = time >= TotalTime;
            Apply(isOver ? float.PositiveInfinity : time - _delay);
            if (isOver && IsActive)
            {
                IsActive = false;
                _onComplete?.Invoke();
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, _target);
        }
    }

    /// <param name="time">Seconds since the delay ended; infinite for the last step.</param>
    private protected abstract void Apply(float time);

    private protected float EasedProgress(float time)
    {
        var progress = time >= Duration ? 1 : time / Duration;
        return _curve?.Evaluate(progress * _curve.Duration) ?? _ease.Evaluate(progress);
    }
}
