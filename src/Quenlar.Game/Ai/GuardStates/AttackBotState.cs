/*
 * Holds the bot in place while it tracks the player, with stealth mode on and extra sight range.
 * Each update turns it toward the target, and the target controller's lose event sets CanExit. The
 * event handler and the added range must be undone on exit, while stealth mode and upper-body
 * rotation stay on for the next state to settle.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ai.GuardStates;

/// <summary>Stands and faces the hero until he is lost from sight. The shooting is the automatic attack's.</summary>
public sealed class AttackBotState : BotStateBase
{
    public AttackBotState(BotStateTransition transition)
        : base(transition)
    {
        MoveSpeed = Movement.StealthMoveSpeed;
        RotationSpeed = Movement.StealthRotationSpeed;
    }

    public override BotState BotState => BotState.Attack;

    public override bool CanEntry => Targets.TargetType == VisionTargetType.Player;

    public override void StateEntry()
    {
        base.StateEntry();
        if (GameEntity.CharacterType == CharacterType.Enemy)
        {
            SwitchManualRotation(true);
        }

        Movement.IsRotateUpperBody = true;
        Movement.StopCharacter();
        // Comes after the base entry, which resets CanExit to false.
        Targets.OnVisionTargetLose += AllowExit;
        BotImplementation.EnemyReaction.CreateFx(CharacterReactionType.Attack, 0);
        GameEntity.VisionDrawer.SwitchIdle(false);
        AutoDamage.SwitchStealthMode(true);
        Targets.AdditionalRange += Settings.AttackAdditionalRange;
    }

    public override void UpdateState(float deltaTime) => FaceTarget();

    public override void StateExit()
    {
        base.StateExit();
        if (GameEntity.CharacterType == CharacterType.Enemy)
        {
            SwitchManualRotation(false);
        }

        // Takes back what entry added, or the range would grow with each fight.
        Targets.AdditionalRange -= Settings.AttackAdditionalRange;
        Targets.OnVisionTargetLose -= AllowExit;
    }
}
