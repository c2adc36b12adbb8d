namespace Quenlar.Game.Ui.Entrances;

/// <summary>Reports its animator state's entry and exit. On a screen's hide state, the exit ends the hide.</summary>
public sealed class StateMachineCustomBehaviour : StateBehaviour
{
    public event Action<AnimatorStateInfo>? OnStateEnterEvent;

    public event Action? OnStateExitEvent;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => OnStateEnterEvent?.Invoke(state);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => OnStateExitEvent?.Invoke();
}
