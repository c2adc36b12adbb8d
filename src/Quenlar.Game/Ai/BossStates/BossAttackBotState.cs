/*
 * Holds the boss still and facing its target while the hero is the target. Entry widens the
 * targeting range and subscribes to the loss of the target and to health changes, and either event
 * allows the exit. StateExit takes back the range, the subscriptions and the drawer's idle switch,
 * so each entry needs its matching exit.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.BossStates;

/// <summary>The boss stands and fights until it loses the hero or is hurt.</summary>
public sealed class BossAttackBotState(BotStateTransition transition) : BotStateBase(transition)
{
    public override BotState BotState => BotState.BossAttack;

    public override bool CanEntry => Targets.TargetType == VisionTargetType.Player;

    public override void StateEntry()
    {
        base.StateEntry();
        if (GameEntity.CharacterType == CharacterType.Enemy)
        {
            SwitchManualRotation(false);
        }

        Movement.IsRotateUpperBody = true;
        Movement.StopCharacter();
        Targets.OnVisionTargetLose += AllowExit;
        Vitality?.OnHealthChanged += NoticeWound;
        GameEntity.VisionDrawer.SwitchIdle(false);
        Targets.AdditionalRange += Settings.AttackAdditionalRange;
    }

    public override void UpdateState(float deltaTime) => FaceTarget();

    public override void StateExit()
    {
        base.StateExit();
        Targets.AdditionalRange -= Settings.AttackAdditionalRange;
        GameEntity.VisionDrawer.SwitchIdle(true);
        Targets.OnVisionTargetLose -= AllowExit;
        Vitality?.OnHealthChanged -= NoticeWound;
    }

    /// <summary>
    /// The new health is not looked at, so a rise would end the state just as a wound does.
    /// </summary>
    private void NoticeWound(float health) => AllowExit();
}
