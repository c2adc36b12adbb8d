namespace Quenlar.Game.Meta.Milestones;

/// <summary>One milestone of a progress bar.</summary>
public class ProgressRewardElementBase : Component
{
    [Data] private SceneObjectsSwitcher completeSwitcher = new();

    public virtual void GetReward() { }

    public void Complete(bool shouldGetReward)
    {
        SetCompleted();
        if (shouldGetReward)
        {
            GetReward();
        }
    }

    public void UnComplete() => SetUncompleted();

    public void SetCompleted() => SwitchCompletion(true);

    public void SetUncompleted() => SwitchCompletion(false);

    // Forced, because the switcher takes "both sides shown" for "on".
    public void SwitchCompletion(bool isCompleted) => completeSwitcher.SwitchActivity(isCompleted, isForce: true);

    /// <summary>Shows both looks at once.</summary>
    public void ResetCompleted() => completeSwitcher.SwitchFullActivity(true);
}
