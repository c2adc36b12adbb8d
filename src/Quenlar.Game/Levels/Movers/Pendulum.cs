namespace Quenlar.Game.Levels.Movers;

/// <summary>Draws back to one side and then swings about its own Z axis.</summary>
public sealed class Pendulum : Component
{
    private const float FullSpeedStep = 0.02f;
    private const float ArrivalAngle = 0.1f;

    [Data] private float _angle = 90;
    [Data] private float _speed = 1.5f;
    [Data] private float _startDelay;

    private Quaternion _rest;
    private float _drawnAngle;
    private float _startTime;
    private bool _work;
    private bool _working;

    protected override void OnCreate() => FitPhysicsStep();

    protected override void OnStart()
    {
        _rest = Transform.Rotation;
        StartRoutine(Wait.Seconds(_startDelay), () => _work = true);
    }

    protected override void OnPhysicsStep()
    {
        if (_working)
        {
            _startTime += Time.PhysicsStep;
            FitPhysicsStep();
            TurnTo(-_angle * MathF.Cos(_startTime * _speed));
        }
        else if (_work)
        {
            _drawnAngle = Maths.MoveTowards(_drawnAngle, -_angle, _speed);
            _working = MathF.Abs(_drawnAngle + _angle) < ArrivalAngle;
            TurnTo(_drawnAngle);
        }
    }

    /// <summary>Keeps the swing smooth in slow motion. A step of 0 would stop physics, and with it the only chance to set it back.</summary>
    private static void FitPhysicsStep()
    {
        if (TimeManager.Instance.CurrentValue is > 0 and var scale)
        {
            Time.PhysicsStep = FullSpeedStep * scale;
        }
    }

    private void TurnTo(float angle) => Transform.Rotation = _rest * Rotations.AngleAxis(angle, Vectors.Forward);
}
