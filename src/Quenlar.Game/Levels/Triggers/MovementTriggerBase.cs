/*
 * Moves the hero's rigidbody along a Bezier curve, one physics step at a time. PlayerTrigger calls
 * Setup, which takes control away and fits the curve to the hero; OnPhysicsStep then calls Advance
 * until the progress passes 1, and FinishMove gives control back. A non-null _currentSpline is
 * what marks a ride as under way, and subclasses supply the animation.
 */
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Levels.Triggers;

/// <summary>Takes the hero out of the player's hands and carries them along a curve, at an even speed.</summary>
public class MovementTriggerBase : TriggerBase
{
    private const float GroundSearchDistance = 1000;
    /// <summary>
    /// Floor for the divisor in Advance, so that a distance of zero does not divide by zero.
    /// </summary>
    private const float NoDistance = 1e-6f;

    [Data(Required = true), Auto] private Spline _moveSpline = null!;

    private Spline? _currentSpline;
    private Vector3 _oldSplinePosition;
    private float _progress;
    private float _correctionCoefficientSpeed;

    public float MoveSpeed => _currentSpline?.MoveSpeed ?? 0;

    public bool IsMoving => _currentSpline is not null;

    public override void PlayerTrigger()
    {
        base.PlayerTrigger();
        if (!IsMoving)
        {
            Setup();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_currentSpline is null)
        {
            return;
        }

        // Death ends the ride by the reset alone: FinishMove is not called, so control is not
        // handed back and the animation is not switched off here.
        if (!Player.Character.IsAlive)
        {
            (_progress, _currentSpline) = (0, null);
        }
        else if (_progress > 1)
        {
            FinishMove();
        }
        else
        {
            Advance(_currentSpline.BezierData.Info);
        }
    }

    protected virtual void FinishMove()
    {
        Player.Character.MovementController.Rigidbody.Velocity = Vector3.Zero;
        (_progress, _currentSpline) = (0, null);
        SwitchControl(true);
        SetAnimation(false);
    }

    protected virtual void SetAnimation(bool isActive) { }

    private void Setup()
    {
        SwitchControl(false);
        _currentSpline = _moveSpline;
        var curve = _moveSpline.BezierData;
        // Starts the curve where the hero stands, so that the ride begins without a jump. The end
        // point is lowered to the floor only on the first entry and keeps that place for later
        // rides.
        curve.Point1.Position = Player.Character.Transform.Position;
        var floors = LayerMask.Of(LayerNames.Default);
        if (IsFirstCollide && PhysicsQuery.Raycast(curve.Point3.Position, Vectors.Down, out var ground, GroundSearchDistance, floors))
        {
            curve.Point3.Position = ground.Point;
        }

        SetAnimation(true);
    }

    private void SwitchControl(bool isFree)
    {
        Player.SwitchIdleEffectActivity(isFree);
        Player.Character.SwitchCharacterAvailability(isFree, CharacterActivityType.Move);
    }

    private void Advance(BezierDataInfo curve)
    {
        // A trial step shows how stretched the curve is here. Where it covers no distance there is nothing to correct by.
        var step = Time.DeltaTime * MoveSpeed;
        var distance = Vector3.Distance(curve.GetPoint(_progress + step), _oldSplinePosition);
        // With a speed of 0.13 and a time step of 0.02, the trial step is 0.0026. If that covers
        // 0.026 metres, the coefficient is 5 and the progress grows by 0.013, which on an evenly
        // stretched curve is 0.13 metres.
        _correctionCoefficientSpeed = MoveSpeed / Math.Max(distance, NoDistance);
        _progress += step * _correctionCoefficientSpeed;
        // Read again at the corrected progress, since the trial point lies elsewhere; the next
        // step measures its distance from here.
        _oldSplinePosition = curve.GetPoint(_progress);
        Player.Character.MovementController.Rigidbody.MovePosition(_oldSplinePosition);
    }
}
