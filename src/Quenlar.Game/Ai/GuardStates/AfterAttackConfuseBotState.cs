/*
 * Runs the look-around as a timed routine and allows the exit once it has finished. The routine is
 * tied to the stay in the state, so leaving early stops it wherever it is.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Ai.GuardStates;

/// <summary>Looks this way and that after a fight.</summary>
public class AfterAttackConfuseBotState(BotStateTransition transition) : ConfuseBotStateBase(transition)
{
    public override BotState BotState => BotState.AfterAttackConfuse;

    protected override bool ShouldControlRotate => false;

    public override void StateEntry()
    {
        base.StateEntry();
        AutoDamage.SwitchStealthMode(true);
        SwitchManualRotation(false);
        Keep(DelayManager.Instance.ExecuteRoutine(LookAround()));
    }

    public override void StateExit()
    {
        base.StateExit();
        // AttackBotState turns this on at entry and does not turn it off when left.
        Movement.IsRotateUpperBody = false;
        AutoDamage.SwitchStealthMode(false);
        SwitchManualRotation(true);
    }

    private IEnumerator<Wait> LookAround()
    {
        yield return Wait.Seconds(Settings.StartDelayAfterAttack);

        // Read once, so the angles do not add up: from a yaw of 90, angles of -45 and 45 face 45
        // and then 135.
        var startYaw = GameEntity.VisionDrawer.CurrentAngle;
        var origin = GameEntity.VisionDrawer.Transform.Position;
        foreach (var angle in Settings.AnglesAfterAttack)
        {
            Movement.RotateToPoint(origin + Rotations.AngleAxis(startYaw + angle, Vectors.Up).Rotate(Vectors.Forward));
            yield return Wait.Seconds(Settings.DelayBetweenAnglesAfterAttack);
        }

        CanExit = true;
    }
}
