/*
 * Drives either an iterator of waits or a single wait followed by a callback. ResumeIfDue checks
 * that the routine still runs and that its wait is over; Resume then takes one step, and WaitFor
 * records the next wait. Once no step is left, the routine stops and its callback, if any, runs.
 */
namespace Quenlar.Engine.Routines;

/// <summary>Work that goes on over several frames. It ends early when its owner is deactivated or destroyed.</summary>
public sealed class Routine
{
    // Sums of float frame times fall a hair short of the round durations that they should reach.
    private const double Tolerance = 1e-6;

    private readonly Component _owner;
    /// <summary>
    /// The owner's activation number at the start; once the object's number differs, the routine
    /// stays ended even if the object is active again.
    /// </summary>
    private readonly int _activation;
    private IEnumerator<Wait>? _steps;
    private Action? _callback;
    private bool _isStopped;
    private Wait _wait;
    private int _waitFrame;
    private double _dueTime;

    internal Routine(Component owner, IEnumerator<Wait>? steps, Action? callback)
    {
        _owner = owner;
        _activation = owner.Object.Activation;
        _steps = steps;
        _callback = callback;
    }

    public bool IsRunning => !_isStopped && _owner.Exists && _owner.Object.ActiveInHierarchy && _owner.Object.Activation == _activation;

    private Clock Clock => _owner.Object.Runtime.Clock;

    public void Stop()
    {
        _isStopped = true;
        _steps = null;
        _callback = null;
        _wait = default;
    }

    internal void WaitFor(Wait wait)
    {
        _wait = wait;
        _waitFrame = Clock.FrameCount;
        // A wait of 0.5 begun at 2 is due from 2.499999. Kinds without a duration get a value too,
        // which IsDue ignores.
        _dueTime = (wait.Kind == WaitKind.GameTime ? Clock.GameTime : Clock.RealTime) + wait.Duration - Tolerance;
    }

    /// <param name="point">Where the frame is; null for the routine's first step.</param>
    internal void ResumeIfDue(ResumePoint? point)
    {
        try
        {
            if (IsRunning && (point is null || IsDue(point.Value)))
            {
                Resume();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, _owner.Object);
        }
    }

    /// <summary>
    /// The order of the arms matters. Outside Update, only the first two kinds can be due. Routine
    /// and Condition waits may end in the frame they began, while timed and plain frame waits first
    /// need a new frame number.
    /// </summary>
    private bool IsDue(ResumePoint point) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => point == ResumePoint.EndOfFrame,
        WaitKind.PhysicsStep => point == ResumePoint.PhysicsStep,
        _ when point != ResumePoint.Update => false,
        WaitKind.Routine => _wait.Subject is not Routine { IsRunning: true },
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ when Clock.FrameCount == _waitFrame => false,
        WaitKind.GameTime => Clock.GameTime >= _dueTime,
        WaitKind.RealTime => Clock.RealTime >= _dueTime,
        _ => true,
    };

    private void Resume()
    {
        if (_steps is { } steps && steps.MoveNext())
        {
            WaitFor(steps.Current);
            return;
        }

        // Taken before Stop clears it; the callback then already finds the routine ended.
        var callback = _callback;
        Stop();
        callback?.Invoke();
    }
}
