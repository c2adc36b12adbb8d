/*
 * Goes through turn, wait, walk, wait and forget, each step started by a timer or by reaching the
 * point. The point is taken once on entry, so later changes of target do not redirect the walk.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Vision;

namespace Quenlar.Game.Ai.GuardStates;

/// <summary>Turns to a noise, walks over, and forgets it after a while.</summary>
public sealed class UnknownAlertBotState(BotStateTransition transition) : ConfuseBotStateBase(transition)
{
    /// <summary>
    /// Also true before the walk begins, so that UpdateState does not take the bot for arrived.
    /// </summary>
    private bool _isCompleteMoving;

    public override BotState BotState => BotState.UnknownAlert;

    public override bool CanEntry => Targets.TargetType == VisionTargetType.Unknown;

    /// <summary>
    /// The base would switch manual rotation off on entry; here that waits for WalkTo.
    /// </summary>
    protected override bool ShouldControlRotate => false;

    public override void StateEntry()
    {
        base.StateEntry();
        _isCompleteMoving = true;
        var info = Targets.VisionTargetInfo;
        var point = (info.Point ?? Movement.ControlPoint).Position;
        Movement.RotateToPoint(point);
        After(Settings.StartDelayUnknownAlert, () => WalkTo(point, info.MinDistance));
    }

    public override void UpdateState(float deltaTime)
    {
        if (!_isCompleteMoving && Movement.IsReachMovingTarget)
        {
            _isCompleteMoving = true;
            After(Settings.ExitDelayUnknownAlert, Forget);
        }
    }

    public override void StateExit()
    {
        base.StateExit();
        SwitchManualRotation(true);
    }

    private void WalkTo(Vector3 point, float minDistance)
    {
        SwitchManualRotation(false);
        Movement.FullMovingToPoint(point, minDistance);
        // Arrival is checked only from the next frame, since the movement may still report its old
        // target as reached.
        NextFrame(() => _isCompleteMoving = false);
    }

    private void Forget()
    {
        // Otherwise the target could stay Unknown and CanEntry would hold again for the same
        // noise.
        Targets.SetEmptyTarget();
        CanExit = true;
    }
}
