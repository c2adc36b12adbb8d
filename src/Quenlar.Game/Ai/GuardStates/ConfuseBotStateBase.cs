using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ai.GuardStates;

/// <summary>A state in which the bot stops, wears a mark over its head and moves at its puzzled pace.</summary>
public abstract class ConfuseBotStateBase : BotStateBase
{
    protected ConfuseBotStateBase(BotStateTransition transition)
        : base(transition)
    {
        MoveSpeed = Movement.ConfuseMoveSpeed;
        RotationSpeed = Movement.ConfuseRotationSpeed;
    }

    public override bool CanEntry => true;

    /// <summary>Manual rotation is off for the length of the state.</summary>
    protected virtual bool ShouldControlRotate => true;

    protected virtual bool ShouldStopCharacter => true;

    protected virtual CharacterReactionType ReactionType => CharacterReactionType.Confused;

    /// <summary>How long the previous mark stays; negative for the default.</summary>
    protected virtual float DelayOnDestroyFx => -1;

    public override void StateEntry()
    {
        base.StateEntry();
        BotImplementation.EnemyReaction.CreateFx(ReactionType, DelayOnDestroyFx);
        if (ShouldStopCharacter)
        {
            Movement.StopCharacter();
        }

        if (ShouldControlRotate)
        {
            SwitchManualRotation(false);
        }
    }

    public override void StateExit()
    {
        base.StateExit();
        if (ShouldControlRotate)
        {
            SwitchManualRotation(true);
        }

        BotImplementation.EnemyReaction.DestroyCurrentFx();
    }
}
