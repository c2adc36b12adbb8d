namespace Quenlar.Engine.Animation;

/// <summary>A state of a running animator.</summary>
/// <param name="Length">Seconds of one round.</param>
/// <param name="Progress">Rounds played so far.</param>
public readonly record struct AnimatorStateInfo(string Name, float Length, float Progress);

/// <summary>Code attached to an animator state. Every animator works with its own copy.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
    }

    /// <summary>Runs when a transition out of the state begins.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
    }

    /// <summary>Runs when the animator is destroyed or given another controller.</summary>
    public virtual void OnDestroy()
    {
    }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
