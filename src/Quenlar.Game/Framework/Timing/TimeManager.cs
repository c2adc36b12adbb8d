namespace Quenlar.Game.Framework.Timing;

/// <summary>The only writer of the time scale. It keeps the physics step and the longest frame in proportion.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public const float DefaultTimeScale = 1;
    public const float ZeroTimeScale = 0;

    private readonly float _fixedDeltaTime = Time.PhysicsStep;
    private readonly float _maxDeltaTime = Time.MaxDelta;
    private Tween? _currentTweener;

    /// <summary>Raised by immediate changes only, before the scale changes.</summary>
    public event Action? OnZeroTimeScaleSet;

    /// <inheritdoc cref="OnZeroTimeScaleSet"/>
    public event Action? OnDefaultTimeScaleSet;

    public float CurrentValue => Time.Scale;

    public void SetTimeScale(float newValue)
    {
        if (Maths.Approximately(newValue, DefaultTimeScale))
        {
            OnDefaultTimeScaleSet?.Invoke();
        }
        else if (Maths.Approximately(newValue, ZeroTimeScale))
        {
            OnZeroTimeScaleSet?.Invoke();
        }

        StopAll();
        Set(newValue);
    }

    public void SetTimeScaleImmediate(float timeScale) => SetTimeScale(timeScale);

    public void SetDefaultImmediate() => SetTimeScale(DefaultTimeScale);

    public void SetZeroImmediate() => SetTimeScale(ZeroTimeScale);

    public void SetTimeScale(TimeChangeInfo changeInfo, Action? callback = null)
    {
        StopAll();
        _currentTweener = Tween.To(CurrentValue, changeInfo.TimeScale, changeInfo.SwitchDuration, Set).InRealTime().OnComplete(callback);
    }

    public void SetDefault(float switchDuration, Action? callback = null) => SetTimeScale(new TimeChangeInfo(DefaultTimeScale, switchDuration), callback);

    /// <summary>Jumps a running switch to its end and runs its callback.</summary>
    public void StopAll()
    {
        // That callback may start another switch, which must not be left running unseen.
        while (_currentTweener is { } running)
        {
            _currentTweener = null;
            running.Complete();
        }
    }

    public void Set(float scale)
    {
        Time.Scale = scale;
        Time.PhysicsStep = _fixedDeltaTime * scale;
        Time.MaxDelta = _maxDeltaTime * scale;
    }
}
