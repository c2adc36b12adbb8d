namespace Quenlar.Game.Meta.Milestones;

/// <summary>
/// A row of milestones that pays each one as soon as the stored count passes it, in the same frame, and then catches up on screen.
/// </summary>
public abstract class ProgressController : Component, ISavedState
{
    [Data, Auto(Search.Below)] private ProgressRewardElementBase[] progressRewardElementBases = [];
    [Data] private bool shouldResetProgressAfterComplete;
    [Data] private bool shouldRefreshProgressAfterComplete;

    /// <summary>The last milestone looks complete one step early, and never pays.</summary>
    [Data] private bool shouldUseFakeProgress;

    private int lastProgressValue;

    // Milestones up to here have paid; the count is stored in the frame that pays, so a count found at start has been paid.
    private int paidProgressValue;

    public event Action? OnProgressReached;

    public abstract int CurrentProgress { get; set; }

    public bool IsProgressCompleted => shouldUseFakeProgress ? CurrentProgress + 1 == MilestonesCount : CurrentProgress >= MilestonesCount;

    protected int MilestonesCount => progressRewardElementBases.Length;

    public void Create()
    {
        if (IsProgressCompleted && shouldResetProgressAfterComplete)
        {
            CurrentProgress = 0;
        }

        Reload();
    }

    /// <summary>Shows the stored count at once, paying nothing.</summary>
    public void Reload()
    {
        StopAll();
        lastProgressValue = paidProgressValue = CurrentProgress;
        RefreshProgressElements(lastProgressValue);
    }

    public void RefreshProgressElements(int currentProgress)
    {
        ApplyProgress(lastProgressValue);
        for (var i = 0; i < MilestonesCount; i++)
        {
            progressRewardElementBases[i].SwitchCompletion(i < currentProgress || LooksFinished(currentProgress));
        }
    }

    public void RefreshProgress()
    {
        var count = CurrentProgress;
        RefreshProgressElements(lastProgressValue);
        if (count >= 0 && count <= MilestonesCount)
        {
            Pay(count);
            ApplyNextValue((float)count / MilestonesCount, () => Reach(count));
        }
    }

    public void ResetProgress()
    {
        // A fill that was left to finish would pay every milestone from the first again.
        StopAll();
        lastProgressValue = paidProgressValue = 0;
        CurrentProgress = 0;
        if (shouldRefreshProgressAfterComplete)
        {
            RefreshProgress();
        }
    }

    public void ForceResetProgress()
    {
        ResetProgress();
        RefreshProgressElements(lastProgressValue);
    }

    public void ApplyProgress(int value) => ApplyProgress((float)value);

    /// <summary>Abandons the move that <see cref="ApplyNextValue"/> began.</summary>
    public virtual void StopAll() { }

    /// <param name="nextProgressValue">From 0 to 1.</param>
    protected virtual void ApplyNextValue(float nextProgressValue, Action applyCallback) => applyCallback();

    /// <param name="value">In milestones.</param>
    protected virtual void ApplyProgress(float value) { }

    private bool LooksFinished(int count) => shouldUseFakeProgress && count == MilestonesCount - 1;

    private void Pay(int count)
    {
        for (; paidProgressValue < count; paidProgressValue++)
        {
            progressRewardElementBases[paidProgressValue].GetReward();
        }
    }

    /// <summary>When the bar has arrived: the milestones it passed look complete; they have paid already.</summary>
    private void Reach(int count)
    {
        for (var i = lastProgressValue; i < count; i++)
        {
            progressRewardElementBases[i].Complete(shouldGetReward: false);
        }

        lastProgressValue = count;
        if (LooksFinished(count))
        {
            progressRewardElementBases[count].Complete(shouldGetReward: false);
        }

        if (IsProgressCompleted)
        {
            OnProgressReached?.Invoke();
            if (shouldResetProgressAfterComplete)
            {
                ResetProgress();
            }
        }
    }
}
