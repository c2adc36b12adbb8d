/*
 * Keeps routines in a Roster and offers each a chance to go on at the point passed to Resume.
 * Starting with steps runs the first one before the routine is listed, while starting with a wait
 * only records it. A routine started during Resume is first reached by a later call.
 */
namespace Quenlar.Engine.Routines;

internal enum ResumePoint
{
    PhysicsStep,
    Update,
    EndOfFrame,
}

/// <summary>Resumes a runtime's routines in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly Roster<Routine> _routines = new();

    /// <summary>How many routines the current runtime holds.</summary>
    public static int LiveCount => Runtime.Current.Routines._routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, null);
        routine.ResumeIfDue(null);
        _routines.Add(routine);
        return routine;
    }

    internal Routine Start(Component owner, Wait wait, Action? callback)
    {
        var routine = new Routine(owner, null, callback);
        routine.WaitFor(wait);
        _routines.Add(routine);
        return routine;
    }

    internal void Resume(ResumePoint point)
    {
        foreach (var routine in _routines)
        {
            routine.ResumeIfDue(point);
            // Checked even when nothing was due, so routines whose owner is gone or inactive are
            // dropped at the next point of any kind.
            if (!routine.IsRunning)
            {
                routine.Stop();
                _routines.Remove(routine);
            }
        }
    }
}
