/*
 * Reuses the timed look-around of AfterAttackConfuseBotState, but can be entered only during an
 * alert and wears the attack mark.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Animations;

namespace Quenlar.Game.Ai.GuardStates;

/// <summary>Looks around in alarm when the siren sounds.</summary>
public sealed class SirenBotState(BotStateTransition transition) : AfterAttackConfuseBotState(transition)
{
    public override BotState BotState => BotState.Siren;

    public override bool CanEntry => Level.Siren.IsAlert;

    protected override CharacterReactionType ReactionType => CharacterReactionType.Attack;

    /// <summary>
    /// The previous mark is given a delay of 0 instead of the default one.
    /// </summary>
    protected override float DelayOnDestroyFx => 0;

    public override void StateEntry()
    {
        base.StateEntry();
        GameEntity.VisionDrawer.SwitchIdle(false);
    }
}
