/*
 * Adds up steps until they reach the given length, then stops and reports the end. Start zeroes
 * the count and enters the updater's list through Register; from then on the updater calls
 * CustomUpdate, which hands the step to Tick while the timer runs. Pause only clears the running
 * flag, so a paused timer stays in the list.
 */
namespace Quenlar.Game.Framework.Timing.CustomUpdate;

/// <summary>A timer that <see cref="CustomUpdater"/> steps. Completing drops the subscribers of <see cref="OnComplete"/>.</summary>
public abstract class TimerBase(float time) : ITimer, ICustomUpdate
{
    private readonly float endValue = time;
    private float currentValue;
    private bool isRunning;
    private bool _isRegistered;

    public event Action? OnComplete;

    /// <summary>Carries the step, not the total.</summary>
    public event Action<float>? OnTick;

    public bool IsRunning => isRunning;

    public virtual void Start()
    {
        Reset(true);
        SetRegistered(true);
    }

    public virtual void Stop()
    {
        Reset(false);
        SetRegistered(false);
    }

    public void Pause() => isRunning = false;

    public void Resume() => isRunning = true;

    public void SwitchRunningState(bool isActive) => isRunning = isActive;

    public void Reset(bool shouldRun) => (currentValue, isRunning) = (0, shouldRun);

    /// <summary>
    /// One step of the whole length reaches the end from a count of zero or more, even while
    /// paused, and OnTick receives that full length.
    /// </summary>
    public void Complete() => Tick(endValue);

    public void CustomUpdate(float deltaTime)
    {
        if (isRunning)
        {
            Tick(deltaTime);
        }
    }

    public void Tick(float delta)
    {
        currentValue += delta;
        OnTick?.Invoke(delta);
        if (currentValue >= endValue)
        {
            // Stopping comes first, so that a handler of OnComplete can start the timer again
            // without this call undoing it.
            Stop();
            OnComplete?.Invoke();
            OnComplete = null;
        }
    }

    protected abstract void Register();

    protected abstract void Unregister();

    /// <summary>A timer that is restarted while it runs must not tick twice a frame.</summary>
    private void SetRegistered(bool isRegistered)
    {
        if (isRegistered && !_isRegistered)
        {
            Register();
        }
        else if (!isRegistered && _isRegistered)
        {
            Unregister();
        }

        _isRegistered = isRegistered;
    }
}
