/*
 * Walks a bot over the navigation mesh toward the controller's MoveTarget, and decides at each
 * update whether it walks, turns on the spot or rests. Initialize aims both targets at the bot's
 * own position, so it stays put until other code sets new ones. While the bot is active, the base
 * class's OnUpdate calls UpdateMovement, which measures the two reach flags afresh, enables the
 * agent only for walking, and hands move and turn speeds to the controller.
 */
namespace Quenlar.Game.Characters.Movement;

/// <summary>How bots move: they turn on the spot until their way is ahead, then walk the navigation mesh.</summary>
public sealed class GameEntityMovementImplementation : MovementImplementation
{
    private const float FacingDot = 0.99f;
    private const float MinFacingDistance = 0.1f;

    /// <summary>Keeps the look for walls from grazing the floor.</summary>
    private const float SightLift = 0.3f;

    [Data(Required = true), Auto] private NavAgent _navMeshAgent = null!;

    /// <summary>Under manual rotation, how squarely the bot must face its target before it walks.</summary>
    [Data] private float _minForwardDotForMoving = 0.99f;

    private readonly NavPath _navMeshPath = new();
    private LayerMask _walls;
    private bool _isMoving;

    public override void Initialize()
    {
        base.Initialize();
        _walls = LayerMask.Of(LayerNames.Default);
        // The base class starts both flags as true, so they are cleared here, or a reader could
        // take the bot as arrived before the first update has measured anything.
        _isReachMovingTarget = false;
        _isReachFacingTarget = false;

        // Until a state says otherwise the bot stays as it was placed.
        Controller.MoveToPoint(Controller.ControlPoint.Position, shouldCheck: false);
        Controller.RotateToPoint(Controller.ControlPoint.Position);
        Controller.SwitchActivity(true, shouldChangePhysics: true);
    }

    public override void SwitchActivity(bool isActive)
    {
        base.SwitchActivity(isActive);
        _navMeshAgent.IsStopped = !isActive;
    }

    public override void StopCharacter() => Controller.MoveToPoint(Controller.ControlPoint.Position);

    public override void RefreshMoveSpeed(float speed) => _navMeshAgent.Speed = speed;

    public override bool CanMove(Vector3 point, out Vector3 availablePoint)
    {
        // The search reaches as far as the character is from the point. When no mesh is found, the
        // point comes back unchanged and no path is looked for.
        var reach = Vector3.Distance(point, Controller.Character.CenterPoint.Position);
        var isNearGround = Navigator.TryFindNearest(point, reach, out var nearest);
        availablePoint = isNearGround ? nearest : point;
        return isNearGround && _navMeshAgent.FindPath(nearest, _navMeshPath);
    }

    public override void Dispose()
    {
        base.Dispose();
        _navMeshAgent.IsStopped = true;
        _navMeshAgent.Enabled = false;
    }

    protected override void UpdateMovement(float delta)
    {
        var body = Controller.ControlPoint;
        var forward = body.Forward;
        var offset = (Controller.RotationTarget - body.Position).Flat();
        // This close to the rotation target the direction means little, so the bot counts as
        // facing it already and the turn below is skipped.
        var facing = offset.Length() < MinFacingDistance ? forward : offset.Normalized();
        var dot = Vector3.Dot(forward, facing);
        _isReachFacingTarget = dot > FacingDot;

        // Here _isMoving still holds the last update's answer, so a walking bot keeps on when its
        // path bends away from the target. A standing one with its target 120° aside has a dot of
        // -0.5 and turns first, unless a wall lies between and the straight line is no guide.
        var mayWalk = IsManualControlRotate ? dot > _minForwardDotForMoving : dot >= 0 || _isMoving || IsWallBetween(body.Position, offset);
        // Height is left out: with a minimum distance of 0.5, an offset of (0.3, 2, 0.4) has a
        // level length of 0.5 and counts as reached.
        _isReachMovingTarget = (Controller.MoveTarget - body.Position).Flat().Length() <= Controller.MinTargetDistance;
        _isMoving = mayWalk && !_isReachMovingTarget;

        // A standing agent turns nobody, so a bot that has arrived finishes its turn here too.
        _navMeshAgent.UpdateRotation = !IsManualControlRotate;
        if ((!_isMoving || IsManualControlRotate) && facing != forward)
        {
            body.Rotation = Rotations.Slerp(body.Rotation, Rotations.Look(facing), Controller.CurrentRotationSpeed * delta);
        }

        _navMeshAgent.Enabled = _isMoving;
        if (_isMoving)
        {
            _navMeshAgent.Destination = Controller.MoveTarget;
        }

        var isTurningInPlace = !mayWalk || (!_isMoving && !_isReachFacingTarget);
        Controller.SetMoveSpeed(_navMeshAgent.Velocity, _isMoving ? 1 : -1);
        Controller.SetRotationSpeed(isTurningInPlace ? MathF.Sign(Vectors.SignedAngle(facing, forward, Vectors.Up)) : 0);
    }

    private bool IsWallBetween(Vector3 position, Vector3 offset) =>
        PhysicsQuery.Raycast(position + Vectors.Up * SightLift, offset.Normalized(), out _, offset.Length(), _walls);
}
