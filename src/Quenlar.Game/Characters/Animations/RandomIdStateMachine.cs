namespace Quenlar.Game.Characters.Animations;

/// <summary>Picks one of several variants of an animation each time its state is entered.</summary>
public sealed class RandomIdStateMachine : StateBehaviour
{
    [Data] private string _parameterName = "";
    [Data, Range(0, 100)] private int _countAnimations;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        animator.SetInteger(_parameterName, Rng.Range(0, _countAnimations));
}
