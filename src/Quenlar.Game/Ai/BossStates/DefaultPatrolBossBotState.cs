/*
 * Entry restarts the patrol with the current stage's points and wait time, and each update then
 * moves it along.
 */
using Quenlar.Game.Ai.Bots;

namespace Quenlar.Game.Ai.BossStates;

/// <summary>The boss walks its stage's route.</summary>
public sealed class DefaultPatrolBossBotState(BotStateTransition transition) : PatrolBossBotStateBase(transition)
{
    public override void StateEntry()
    {
        base.StateEntry();
        StartPatrol();
    }

    public override void UpdateState(float deltaTime) => Boss.PatrolController.UpdatePatrol();
}
