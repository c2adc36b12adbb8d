/*
 * Turns the bot against the direction of a hit and holds it there, with extra sight range, until a
 * timer allows the exit. The point is fixed on entry, so a moving shooter is not followed.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ai.GuardStates;

/// <summary>Hit by someone unseen, the bot spins round to where the blow came from.</summary>
public sealed class AttackedBotState : ConfuseBotStateBase
{
    private Vector3 _point;

    public AttackedBotState(BotStateTransition transition)
        : base(transition)
    {
        RotationSpeed = Movement.AttackedNoTargetRotationSpeed;
    }

    public override BotState BotState => BotState.AttackedNoTarget;

    public override bool CanEntry => BotImplementation.IsAttacked;

    public override void StateEntry()
    {
        base.StateEntry();
        // Must follow the base entry, which switches manual rotation off.
        SwitchManualRotation(true);
        // Uses up the hit, or CanEntry would still hold for it afterwards.
        BotImplementation.IsAttacked = false;
        Targets.AdditionalRange += Settings.AttackAdditionalRange;
        AutoDamage.SwitchStealthMode(true);
        // A force along (0, 0, 1) gives a point at -1 on z from the centre. A bot without vitality
        // gets Forward instead.
        _point = GameEntity.CenterPoint.Position + (-Vitality?.LastDamageInfo.ForceDirection ?? Vectors.Forward);
        After(Settings.AttackedConfuseDuration, AllowExit);
    }

    public override void UpdateState(float deltaTime) => Movement.RotateToPoint(_point);

    public override void StateExit()
    {
        base.StateExit();
        SwitchManualRotation(false);
        Targets.AdditionalRange -= Settings.AttackAdditionalRange;
        AutoDamage.SwitchStealthMode(false);
    }
}
