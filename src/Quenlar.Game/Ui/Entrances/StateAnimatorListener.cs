using Quenlar.Game.Framework.Events;

namespace Quenlar.Game.Ui.Entrances;

/// <summary>Sends a key on the event bus when its animator state is left.</summary>
public sealed class StateAnimatorListener : StateBehaviour
{
    [Data(Main = true)] private string exitKey = "";

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => EventsManager.Instance.Send(exitKey);
}
