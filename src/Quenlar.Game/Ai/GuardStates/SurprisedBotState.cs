/*
 * Plays the surprise clip with stealth mode off and allows the exit when its length has passed.
 * Both timers belong to the stay, so leaving early also cancels the switch back to stealth mode.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ai.GuardStates;

/// <summary>Starts back from what was found, for the length of the clip.</summary>
public sealed class SurprisedBotState(BotStateTransition transition) : BotStateBase(transition)
{
    private const float RaiseWeaponLead = 0.5f;

    public override BotState BotState => BotState.Surprised;

    public override bool CanEntry => true;

    public override void StateEntry()
    {
        base.StateEntry();
        AutoDamage.SwitchStealthMode(false, -1);
        GameEntity.AnimationController.Surprised();
        Targets.LastFoundedTarget?.PlayFoundEffect();
        BotImplementation.EnemyReaction.CreateFx(CharacterReactionType.Attack, 0);

        var length = GameEntity.AnimationController.AnimationsInfo?.Surprised?.Length ?? 0;
        // With a clip of 2 seconds, stealth mode returns at 1.5 and the exit opens at 2.
        After(length - RaiseWeaponLead, () => AutoDamage.SwitchStealthMode(true, -1));
        After(length, AllowExit);
        SoundManager.Instance.PlaySfx(Settings.FindDeadSounds.GetRandomElement());
    }
}
