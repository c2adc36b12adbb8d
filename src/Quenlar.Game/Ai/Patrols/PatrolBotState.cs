using Quenlar.Game.Ai.Bots;

namespace Quenlar.Game.Ai.Patrols;

/// <summary>A calm bot walks its route, and drops it for anything else that comes up.</summary>
public sealed class PatrolBotState(BotStateTransition transition) : BotStateBase(transition)
{
    public override BotState BotState => BotState.Patrol;

    public override bool CanEntry => true;

    public override void StateEntry()
    {
        base.StateEntry();
        CanExit = true;
        SwitchManualRotation(false);
        Patrol.ContinuePatrol();
        AutoDamage.SwitchStealthMode(false);
    }

    public override void UpdateState(float deltaTime) => Patrol.UpdatePatrol();

    public override void StateExit()
    {
        base.StateExit();
        Patrol.BreakPatrol();
    }
}
