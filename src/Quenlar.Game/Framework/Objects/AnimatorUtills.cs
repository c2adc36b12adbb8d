/*
 * Pairs a parameter's name and value in a record that knows which Animator setter to call.
 * AnimatorHelper pushes one such record to each animator in turn, so the caller picks the kind by
 * choosing the record.
 */
namespace Quenlar.Game.Framework.Objects;

/// <summary>Sets one parameter on several animators.</summary>
public static class AnimatorUtills
{
    public static class AnimatorConstants
    {
        public const string SHOW_KEY = "Show";
        public const string HIDE_KEY = "Hide";
    }

    /// <summary>
    /// A new kind of parameter needs only another record that overrides PushToAnimator;
    /// AnimatorHelper stays as it is.
    /// </summary>
    public abstract record AnimatorParameter(string Name)
    {
        public abstract void PushToAnimator(Animator animator);
    }

    public sealed record Bool(string Name, bool Value) : AnimatorParameter(Name)
    {
        public override void PushToAnimator(Animator animator) => animator.SetBool(Name, Value);
    }

    public sealed record Float(string Name, float Value) : AnimatorParameter(Name)
    {
        public override void PushToAnimator(Animator animator) => animator.SetFloat(Name, Value);
    }

    public sealed record Int(string Name, int Value) : AnimatorParameter(Name)
    {
        public override void PushToAnimator(Animator animator) => animator.SetInteger(Name, Value);
    }

    /// <summary>
    /// Carries no value, since a trigger is only ever set here.
    /// </summary>
    public sealed record Trigger(string Name) : AnimatorParameter(Name)
    {
        public override void PushToAnimator(Animator animator) => animator.SetTrigger(Name);
    }

    public sealed class AnimatorHelper
    {
        public void AnimatorsSet(IEnumerable<Animator> animators, AnimatorParameter parameter)
        {
            // An empty sequence does nothing.
            foreach (var animator in animators)
            {
                parameter.PushToAnimator(animator);
            }
        }
    }
}
