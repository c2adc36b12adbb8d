/*
 * Works in rounds driven by timers: StartRound picks and draws the aim points, AimAtNextPoint
 * turns to them one by one, and EndRound waits for the reload time and starts over. UpdateState
 * fires the shot once the turn is complete. The two sides meet in _isRotation, which the timers
 * raise and the shot lowers.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ai.BossStates;

/// <summary>The boss shows a fan of random lines, then turns to each in order and shoots along it.</summary>
public sealed class RandomRotatePatrolBossBotState : PatrolBossBotStateBase
{
    private const float AimDistance = 5;

    private readonly RandomRotateBossImplementation _rotator;
    /// <summary>
    /// World positions in firing order, from the left edge of the fan to the right.
    /// </summary>
    private readonly List<Vector3> _randomPoints = [];
    /// <summary>
    /// Offsets from the boss's own position, unlike the aim points.
    /// </summary>
    private readonly List<Vector3> _drawPoints = [];
    private int _currentPointIndex;
    /// <summary>
    /// True from the frame after a turn is ordered until its shot is fired, which limits each point
    /// to one shot.
    /// </summary>
    private bool _isRotation;

    public RandomRotatePatrolBossBotState(BotStateTransition transition)
        : base(transition)
    {
        _rotator = FindImplementation<RandomRotateBossImplementation>()!;
    }

    public override BotState BotState => BotState.RandomRotatePatrolBoss;

    private RandomRotateBossStateInfo Stage => _rotator.RandomRotateBossStateInfos[CurrentIndex];

    public override void StateEntry()
    {
        base.StateEntry();
        StopPatrol();
        _rotator.GameEntityMovementController.IsManualControlRotate = true;
        Movement.ResetDefaultLook();
        StartRound();
        if (!Stage.UseShoot)
        {
            // The hit state sets the attack distance to 0; a stage without blind shots resets it
            // here.
            AutoDamage.ResetDistanceAttack();
        }
    }

    public override void UpdateState(float deltaTime)
    {
        if (_isRotation && Stage.UseShoot && Movement.IsReachFacingTarget)
        {
            _isRotation = false;
            FireBlind(isStopFire: true);
        }
    }

    public override void StateExit()
    {
        base.StateExit();
        _rotator.CharacterDrawerController?.Dispose();
    }

    public override void Dispose()
    {
        base.Dispose();
        _isRotation = false;
        Movement.IsRotateUpperBodyNoTarget = false;
    }

    /// <summary>
    /// With no stage point and no aim points yet, the round goes straight to EndRound and is tried
    /// again after the reload time.
    /// </summary>
    private void StartRound()
    {
        _currentPointIndex = 0;
        if (CurrentBossStateInfo.StatePoint is { } statePoint)
        {
            ChooseAimPoints(statePoint);
            DrawWarning(statePoint.Position);
        }

        AimAtNextPoint();
    }

    private void ChooseAimPoints(Transform statePoint)
    {
        var leftEdge = statePoint.EulerAngles.Y - Stage.Angle / 2;
        var slice = Stage.Angle / Stage.ShotCount;
        _randomPoints.Clear();
        for (var i = 0; i < Stage.ShotCount; i++)
        {
            // One random yaw per equal slice keeps the shots spread out and in order. At yaw 0, an
            // angle of 90 and 3 shots give the slices -45 to -15, -15 to 15 and 15 to 45.
            var yaw = Rng.Range(leftEdge + slice * i, leftEdge + slice * (i + 1));
            _randomPoints.Add(statePoint.Position + Rotations.AngleAxis(yaw, Vectors.Up).Rotate(Vectors.Forward) * AimDistance);
        }
    }

    private void DrawWarning(Vector3 center)
    {
        var origin = GameEntity.Transform.Position;
        _drawPoints.Clear();
        foreach (var point in _randomPoints)
        {
            // Goes out to the point and back to the centre, so that the points read as one
            // continuous line still form separate rays.
            _drawPoints.AddRange(center - origin, point - origin, center - origin);
        }

        _rotator.CharacterDrawerController?.Draw(_drawPoints, Stage.LineShowDuration);
    }

    private void AimAtNextPoint()
    {
        if (_currentPointIndex >= Math.Min(Stage.ShotCount, _randomPoints.Count))
        {
            EndRound();
            return;
        }

        Movement.RotateToPoint(_randomPoints[_currentPointIndex++]);
        SwitchBlindAim(true);

        // The movement needs a frame to notice that it no longer faces its target.
        _isRotation = false;
        NextFrame(() => _isRotation = true);
        // The timer does not wait for the shot: if the turn takes longer than this delay, the
        // point is passed over without firing.
        After(Stage.DelayBetweenPoints, AimAtNextPoint);
    }

    private void EndRound()
    {
        _isRotation = false;
        if (CurrentBossStateInfo.StatePoint is { } statePoint)
        {
            // One unit ahead of the stage point, so a boss standing there ends up facing the
            // middle of the fan.
            Movement.RotateToPoint(statePoint.Position + statePoint.Forward);
        }

        if (BossAnimation is { IsReload: true } && Stage.UseShoot)
        {
            GameEntity.StopAttack();
            CurrentWeapon?.StopFire();
            SwitchBlindAim(false);
            BossAnimation.Reload();
        }

        // Runs in stages without shooting too, where it is simply the pause between two fans.
        After(Stage.ReloadTime, StartRound);
    }
}
