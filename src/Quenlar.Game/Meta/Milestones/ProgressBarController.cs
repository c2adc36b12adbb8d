/*
 * Moves an image's fill to the new progress after a delay, then calls back so that the base class
 * can mark the milestones. StopAll cancels both the delay and the tween, so a new move replaces an
 * unfinished one.
 */
namespace Quenlar.Game.Meta.Milestones;

/// <summary>Milestones along a bar, which fills before they pay.</summary>
public abstract class ProgressBarController : ProgressController
{
    [Data(Required = true)] private Image resultProgress = null!;
    [Data] private float fillDelay;
    [Data] private float fillDuration;

    private Tween? currentTween;
    private Routine? currentDelayRoutine;

    public override void StopAll()
    {
        DelayManager.Instance.StopExecuter(currentDelayRoutine);
        currentTween?.Kill();
    }

    /// <summary>
    /// The value is in milestones: 1 of 4 gives a fill of 0.25.
    /// </summary>
    protected override void ApplyProgress(float value) => resultProgress.Fill = value / MilestonesCount;

    protected override void ApplyNextValue(float nextProgressValue, Action applyCallback)
    {
        StopAll();
        currentDelayRoutine = DelayManager.Instance.ExecuteInTime(fillDelay, Fill);

        void Fill() => currentTween = Tween.To(resultProgress.Fill, nextProgressValue, fillDuration, fill => resultProgress.Fill = fill)
            .OwnedBy(this).OnComplete(Arrive);

        void Arrive()
        {
            // Cleared before the callback, which can reset the progress and so lead back into
            // StopAll.
            currentTween = null;
            applyCallback();
        }
    }
}
