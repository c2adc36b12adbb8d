using Quenlar.Game.Levels.Controls;

namespace Quenlar.Game.Characters.Movement;

/// <summary>How the hero moves: it faces the way the finger drags, and runs.</summary>
public sealed class PlayerMovementImplementation : MovementImplementation
{
    /// <summary>Under a finger held still the drag fades away, until its direction is only rounding noise.</summary>
    private const float MinSteeringPixels = 0.25f;

    [Data(Required = true), Auto] private CommonInputReader _inputReader = null!;

    /// <summary>Pixels that the finger must travel before the hero starts.</summary>
    [Data] private float _startInputOffset;

    private readonly CornerRounding _rounding = new();

    private bool _isFirstStart;

    public override void Initialize()
    {
        base.Initialize();
        Controller.SwitchActivity(true, shouldChangePhysics: true);

        // The stance may have changed while the input was off and nobody listened.
        SwitchStealth(Controller.Character.AutoDamageController.IsStealth);
    }

    public override void SwitchActivity(bool isActive)
    {
        if (isActive == IsActive)
        {
            return;
        }

        base.SwitchActivity(isActive);
        if (isActive)
        {
            _inputReader.Initialize();
            _inputReader.OnDrag += Move;
            _inputReader.OnPointerDownEvent += BeginDrag;
            _inputReader.OnPointerUpEvent += Controller.StopCharacter;
        }
        else
        {
            _inputReader.Dispose();
            _inputReader.OnDrag -= Move;
            _inputReader.OnPointerDownEvent -= BeginDrag;
            _inputReader.OnPointerUpEvent -= Controller.StopCharacter;
        }
    }

    public override void SwitchStealth(bool isStealth)
    {
        Controller.IsRotateUpperBody = isStealth;
        Controller.CurrentMoveSpeed = isStealth ? Controller.StealthMoveSpeed : Controller.MoveSpeed;
        Controller.CurrentRotationSpeed = isStealth ? Controller.StealthRotationSpeed : Controller.RotationSpeed;
    }

    public override void SwitchTargeting(bool isTargeting)
    {
        if (!isTargeting)
        {
            Controller.ResetDefaultLook();
        }
    }

    private void BeginDrag(Vector2 position)
    {
        _isFirstStart = false;
        _rounding.Forget();
    }

    private void Move(NewInputInfo info)
    {
        if (!_isFirstStart)
        {
            _isFirstStart = info.Magnitude > _startInputOffset;
            return;
        }

        var body = Controller.ControlPoint;
        if (info.RealDelta.Length() > MinSteeringPixels)
        {
            body.Rotation = Rotations.Look(new Vector3(info.FrameDelta.X, 0, info.FrameDelta.Y));
        }

        // Slow motion slows everyone but the hero, who keeps falling but never rises.
        var speed = Maths.Approximately(Time.Scale, 0) ? 0 : Controller.CurrentMoveSpeed / Time.Scale;
        var radius = Controller.MainCollider is CapsuleCollider capsule ? capsule.Radius : 0;
        var (way, share) = _rounding.Steer(body.Position, body.Forward.Flat().Normalized(), radius, speed * Time.PhysicsStep);
        Controller.SetMoveSpeed((way * (speed * share)) with { Y = MathF.Min(Controller.Rigidbody.Velocity.Y, 0) }, -1);
    }
}
