/*
 * Waits out the run that the hit state has already ordered, and allows the exit once movement
 * reports arrival. Leaving it ends the immunity to damage and the shine that the hit state
 * switched on.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.BossStates;

/// <summary>The boss runs to its new stage, and can be hurt again once it is there.</summary>
public sealed class BossRunsAwayBotState : BotStateBase
{
    public BossRunsAwayBotState(BotStateTransition transition)
        : base(transition)
    {
        MoveSpeed = Movement.ConfuseMoveSpeed;
        RotationSpeed = Movement.ConfuseRotationSpeed;
    }

    public override BotState BotState => BotState.BossRunsAway;

    public override bool CanEntry => true;

    public override void StateEntry()
    {
        base.StateEntry();
        Movement.Implementation.SwitchStealth(false);
    }

    /// <summary>
    /// Or-ing keeps the permission once given, even if a later frame finds the boss off its target.
    /// </summary>
    public override void UpdateState(float deltaTime) => CanExit |= Movement.IsCharacterAtTarget;

    public override void StateExit()
    {
        base.StateExit();
        if (GameEntity is Character boss)
        {
            boss.CharacterVitalityController.SetIgnoreDamage(false);
            boss.VisualController.SwitchShine(false);
        }
    }
}
