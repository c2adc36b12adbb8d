namespace Quenlar.Game.Framework.Timing;

/// <summary>Schedules callbacks for later. They run whatever becomes of their scheduler, unless it stops them.</summary>
public sealed class DelayManager : SingletonComponent<DelayManager>
{
    private readonly Queue<Action?> _beforeLateUpdateCallbacks = new();

    /// <param name="timeDelay">Seconds of game time.</param>
    public Routine ExecuteInTime(float timeDelay, Action? callback) => StartRoutine(Wait.Seconds(timeDelay), callback);

    /// <param name="timeDelay">Seconds of real time.</param>
    public Routine ExecuteInTimeUnscaled(float timeDelay, Action? callback) => StartRoutine(Wait.RealSeconds(timeDelay), callback);

    public Routine ExecuteInOneFrame(Action? callback) => StartRoutine(Wait.Frame, callback);

    public Routine ExecuteInEndOnFrame(Action? callback) => StartRoutine(Wait.EndOfFrame, callback);

    /// <summary>With no frames to wait, calls back at once.</summary>
    public Routine ExecuteInNFrames(int framesCount, Action? callback) =>
        StartRoutine(After(Enumerable.Repeat(Wait.Frame, Math.Max(framesCount, 0)), callback));

    /// <summary>Runs after all of this frame's updates.</summary>
    public void ExecuteBeforeLateUpdate(Action? callback) => _beforeLateUpdateCallbacks.Enqueue(callback);

    /// <summary>With no routines to wait for, calls back at once.</summary>
    public void WaitAll(Routine?[] routines, Action? callback) => StartRoutine(After(routines.Select(Wait.For), callback));

    public Routine ExecuteRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void ExecuteRoutine(Wait wait, Action? callback) => StartRoutine(wait, callback);

    public void ExecuteCustomRoutine(Func<bool> isDone, Action? callback) => StartRoutine(Wait.Until(isDone), callback);

    public void StopExecuter(Routine? routine) => routine?.Stop();

    protected override void OnLateUpdate()
    {
        for (var count = _beforeLateUpdateCallbacks.Count; count > 0; count--)
        {
            Log.Guard(_beforeLateUpdateCallbacks.Dequeue(), Object);
        }
    }

    private static IEnumerator<Wait> After(IEnumerable<Wait> waits, Action? callback)
    {
        foreach (var wait in waits)
        {
            yield return wait;
        }

        callback?.Invoke();
    }
}
