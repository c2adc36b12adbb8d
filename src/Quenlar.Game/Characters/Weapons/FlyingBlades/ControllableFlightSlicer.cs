/*
 * Steers the blade each frame from the drag input while it flies. OnUpdate sets the control state
 * from the input, then turns the blade, tilts the model and moves, in that order, so the move
 * follows the new heading. With no input, the turn fades out and the tilt levels. Yaw goes to the
 * blade's own transform, tilt to _modelRoot and spin to _model, which keeps tilt and spin out of
 * the flight direction.
 */
namespace Quenlar.Game.Characters.Weapons.FlyingBlades;

/// <summary>A flying blade that the player steers by dragging.</summary>
public sealed class ControllableFlightSlicer : FlightSlicerBase
{
    private const float MaxTilt = 90;

    // Shares of the remaining way that are covered in each frame.
    private const float TiltRate = 0.1f;
    private const float LevellingRate = 0.05f;
    private const float CoastingRate = 0.1f;

    /// <summary>Degrees of yaw in each frame, at full input.</summary>
    [Data] private float _rotationSpeed;

    /// <summary>Degrees a second.</summary>
    [Data] private float _modelRotateSpeed;
    [Data(Required = true)] private Transform _model = null!;
    [Data(Required = true)] private Transform _modelRoot = null!;
    [Data(Required = true), Auto] private FlightSlicerInputController _inputController = null!;

    private float _xRotBody;
    private float _zRotBody;
    private float _xRotBodyTarget;
    private float _zRotBodyTarget;
    private float _zRotSpeed;
    private ControlStates _controlState;

    /// <summary>Whether a finger is steering.</summary>
    public enum ControlStates
    {
        None,
        Control,
        ReturnToDefault,
    }

    public override void Initialize()
    {
        base.Initialize();
        _inputController.StartReadDefaultInput();
    }

    public override void Dispose()
    {
        base.Dispose();
        _inputController.StopReadDefaultInput();
    }

    public override void SwitchControlActivity(bool isActive)
    {
        base.SwitchControlActivity(isActive);
        // Drops pitch and roll on each switch and keeps the yaw, so the flight starts level.
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { X = 0, Z = 0 };
    }

    protected override void OnUpdate()
    {
        if (!IsFlying)
        {
            return;
        }

        var input = _inputController.Input.direction;
        _controlState = Maths.Approximately(input.Length(), 0) ? ControlStates.ReturnToDefault : ControlStates.Control;
        Turn(input.X);
        Tilt(input);
        // Z is set to 1 before normalising, so full right input, (1, 0, 1), gives about (0.71, 0,
        // 0.71): a diagonal at the same speed.
        Move(input.SetZ(1).Normalized(), shouldUseTranslate: true);
        _model.Rotate(Vectors.Up * _modelRotateSpeed * Time.DeltaTime);
    }

    private void Turn(float input)
    {
        var isSteered = _controlState == ControlStates.Control;
        // Without input the last turn dies away by a tenth a frame: 1, 0.9, 0.81.
        _zRotSpeed = isSteered ? input : Maths.Lerp(_zRotSpeed, 0, CoastingRate);
        var turned = Transform.Rotation * Rotations.AngleAxis(_zRotSpeed * _rotationSpeed, Vectors.Up);
        Transform.Rotation = isSteered ? turned : Quaternion.Lerp(Transform.Rotation, turned, CoastingRate);
    }

    private void Tilt(Vector3 input)
    {
        var rate = _controlState == ControlStates.Control ? TiltRate : LevellingRate;
        _zRotBodyTarget = -MaxTilt * Math.Clamp(input.X, -1, 1);
        _xRotBodyTarget = MaxTilt * Math.Clamp(input.Y, -1, 1);
        // At full right input the target is -90, and the roll goes 0, -9, -17.1 as each frame
        // covers a tenth of the rest.
        _zRotBody = Maths.Lerp(_zRotBody, _zRotBodyTarget, rate);
        _xRotBody = Maths.Lerp(_xRotBody, _xRotBodyTarget, rate);
        _modelRoot.LocalRotation = Rotations.AngleAxis(_zRotBody, Vector3.UnitZ) * Rotations.AngleAxis(-_xRotBody, Vector3.UnitX);
    }
}
