/*
 * The current stage decides between a plain patrol and rounds of fire. A round runs a repeating
 * shot, a sweep that restarts itself in the other direction, and a timer that leads to Reload.
 * Reload stops the first two and schedules the next round, so the cycle drives itself without
 * UpdateState.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Characters.Roles;

namespace Quenlar.Game.Ai.BossStates;

/// <summary>The boss sweeps its flame from side to side in rounds, or patrols in a stage without fire.</summary>
public sealed class FlamethrowerPatrolBossState : PatrolBossBotStateBase
{
    private readonly FlamethrowerBossImplementation _flamethrower;
    private float _minAngle;
    private float _maxAngle;
    private Routine? _prepareFireRoutine;
    private Tween? _rotateTweener;

    public FlamethrowerPatrolBossState(BotStateTransition transition)
        : base(transition)
    {
        _flamethrower = FindImplementation<FlamethrowerBossImplementation>()!;
    }

    public override BotState BotState => BotState.FlamethrowerPatrolBoss;

    private FlamethrowerBossStateInfo Stage => _flamethrower.FlamethrowerBossStateInfos[CurrentIndex];

    public override void StateEntry()
    {
        // Zero in a firing stage, where the tween turns the body instead.
        RotationSpeed = Stage.UseShoot ? 0 : Movement.RotationSpeed;
        base.StateEntry();
        if (!Stage.UseShoot)
        {
            StartPatrol();
            return;
        }

        var yaw = (CurrentBossStateInfo.StatePoint ?? Movement.ControlPoint).EulerAngles.Y;
        // The sweep is centred on the stage point's yaw: at yaw 90 with an angle of 60 it runs
        // from 60 to 120.
        _minAngle = yaw - Stage.Angle / 2;
        _maxAngle = yaw + Stage.Angle / 2;
        SwitchBlindAim(true);
        Movement.ResetDefaultLook();
        StopPatrol();
        StartRound();
    }

    public override void UpdateState(float deltaTime)
    {
        if (!Stage.UseShoot)
        {
            Boss.PatrolController.UpdatePatrol();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        // Each finished sweep starts another, so without this the boss would go on turning after
        // disposal.
        _rotateTweener?.Kill();
    }

    private void StartRound()
    {
        PrepareFire();
        After(Stage.ShotDuration, Reload);
        Sweep(toLeft: true);
    }

    private void PrepareFire()
    {
        FireBlind(isStopFire: false);
        // Schedules itself again after each shot animation; the field holds the pending call,
        // which is the one Reload has to stop.
        _prepareFireRoutine = After(_flamethrower.ShotAnimationDuration, PrepareFire);
    }

    private void Sweep(bool toLeft)
    {
        var rotation = Rotations.AngleAxis(toLeft ? _minAngle : _maxAngle, Vectors.Up);
        // The speed is in sweeps per second, so 0.5 gives a duration of 2 seconds, whatever angle
        // is left to cover.
        _rotateTweener = Movement.Rigidbody.Transform.TweenRotation(rotation, 1 / Stage.RotationSpeed)
            .WithEase(Ease.Linear)
            .OnComplete(() => Sweep(!toLeft));
    }

    private void Reload()
    {
        _rotateTweener?.Kill();
        _prepareFireRoutine?.Stop();
        CurrentWeapon?.StopFire();
        BossAnimation?.Reload();
        After(Stage.ReloadTime, StartRound);
    }
}
