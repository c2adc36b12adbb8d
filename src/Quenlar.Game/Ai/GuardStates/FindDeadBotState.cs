using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Animations;

namespace Quenlar.Game.Ai.GuardStates;

/// <summary>Turns to a body and raises the siren.</summary>
public sealed class FindDeadBotState(BotStateTransition transition) : ConfuseBotStateBase(transition)
{
    private Transform? _deadPoint;
    private bool _isReachFacing;

    public override BotState BotState => BotState.FindDead;

    public override bool CanEntry => Targets.TargetType == VisionTargetType.Dead;

    protected override CharacterReactionType ReactionType => CharacterReactionType.Attack;

    public override void StateEntry()
    {
        base.StateEntry();
        _isReachFacing = false;
        _deadPoint = Targets.VisionTargetInfo.Point;
        SwitchManualRotation(true);
        GameEntity.VisionDrawer.SwitchIdle(false);

        // From this frame on, or the first update would find the bot still facing its old target and skip the turn.
        FaceBody();
    }

    public override void UpdateState(float deltaTime)
    {
        FaceBody();
        if (!_isReachFacing && Movement.IsReachFacingTarget)
        {
            _isReachFacing = true;
            Level.Siren.Alert(Settings.AlertDurationFindDead);
            CanExit = true;
        }
    }

    private void FaceBody()
    {
        if (_deadPoint is { Object.Exists: true })
        {
            Movement.RotateToPoint(_deadPoint.Position);
        }
    }
}
