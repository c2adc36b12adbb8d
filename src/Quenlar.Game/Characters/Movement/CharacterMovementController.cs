/*
 * Holds where an actor should go and face, passes speed and activity to its movement strategy, and
 * writes velocity to the body and speeds to the animator. Initialize subscribes to the character
 * and enables the component, which puts it on the AimSystem roster; Dispose reverses this.
 * AimSystem then calls AfterAnimation, which takes back the last twist, asks Aim for the wanted
 * rotation and turns the upper body part of the way there. The twist and the last rotation are
 * carried from one call to the next.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Characters.Movement;

/// <summary>Moves and turns an actor through its strategy, and twists its upper body toward what it attacks.</summary>
public class CharacterMovementController : Component, IFullInititable
{
    /// <summary>
    /// Only the direction survives in Aim, which flattens and normalizes it, so any positive length
    /// would aim the same way.
    /// </summary>
    private const float LookAheadDistance = 5;

    [Data(Required = true), Auto] private GameEntity _character = null!;
    [Data(Required = true), Auto] private MovementImplementation _implementation = null!;
    [Data(Required = true), Auto] private Rigidbody _rigidbody = null!;
    [Data(Required = true), Auto] private Collider _mainCollider = null!;
    [Data(Required = true)] private Transform _controlPoint = null!;
    /// <summary>
    /// The move and rotation speeds for each state are only offered to callers; what applies at the
    /// moment is in CurrentMoveSpeed and CurrentRotationSpeed.
    /// </summary>
    [Data] private float _moveSpeed = 5;
    [Data] private float _stealthMoveSpeed = 4;
    [Data] private float _confuseMoveSpeed = 3;
    [Data] private float _rotationSpeed;
    [Data] private float _stealthRotationSpeed;
    [Data] private float _confuseRotationSpeed;
    [Data] private float _attackedNoTargetRotationSpeed = 3;
    [Data] private float _movingAccuracy = 0.01f;
    [Data] private Transform? _upperBodyControlPoint;

    /// <summary>What is lined up with the target when the weapon has no forward point of its own.</summary>
    [Data] private Transform? _headForwardPoint;

    /// <summary>
    /// Share of the remaining turn made per second: at 5, a frame of 0.02 seconds covers a tenth of
    /// it.
    /// </summary>
    [Data] private float _bodyRotationSpeed = 5;

    private float _currentMoveSpeed;
    /// <summary>
    /// Means something only while _useDefaultLookTarget is set.
    /// </summary>
    private Vector3 _defaultLookTarget;
    private bool _useDefaultLookTarget;
    /// <summary>
    /// World rotation in which the upper body was last left; null makes the next aim start from the
    /// current pose.
    /// </summary>
    private Quaternion? _lastRotation;
    /// <summary>
    /// Local rotations of the upper body around the last aim, or null if there is no twist to take
    /// back.
    /// </summary>
    private (Quaternion Before, Quaternion After)? _twist;

    public GameEntity Character => _character;
    public MovementImplementation Implementation => _implementation;
    public Rigidbody Rigidbody => _rigidbody;
    public Collider MainCollider => _mainCollider;
    public Transform ControlPoint => _controlPoint;
    public float MoveSpeed => _moveSpeed;
    public float StealthMoveSpeed => _stealthMoveSpeed;
    public float ConfuseMoveSpeed => _confuseMoveSpeed;
    public float RotationSpeed => _rotationSpeed;
    public float StealthRotationSpeed => _stealthRotationSpeed;
    public float ConfuseRotationSpeed => _confuseRotationSpeed;
    public float AttackedNoTargetRotationSpeed => _attackedNoTargetRotationSpeed;

    public Vector3 MoveTarget { get; set; }
    public Vector3 RotationTarget { get; set; }
    public float MinTargetDistance { get; set; }
    public float CurrentRotationSpeed { get; set; }
    public bool IsRotateUpperBody { get; set; }
    public bool IsRotateUpperBodyNoTarget { get; set; }
    /// <summary>
    /// Measured from the control point, with the limit itself counting as arrived.
    /// </summary>
    public bool IsCharacterAtTarget => Vector3.Distance(_controlPoint.Position, MoveTarget) <= MinTargetDistance;
    public virtual bool IsReachMovingTarget => _implementation.IsReachMovingTarget;
    public virtual bool IsReachFacingTarget => _implementation.IsReachFacingTarget;

    public float CurrentMoveSpeed
    {
        get => _currentMoveSpeed;
        set
        {
            // The strategy learns of a new speed only here, so set the property and not the field.
            _currentMoveSpeed = value;
            _implementation.RefreshMoveSpeed(value);
        }
    }

    public void Initialize()
    {
        // Keeps a second Initialize without a Dispose from running each handler twice; removing a
        // handler that is not there does nothing.
        Unsubscribe();
        _character.AutoDamageController.OnSwitchStealth += _implementation.SwitchStealth;
        _character.AutoDamageController.OnSwitchTargeting += _implementation.SwitchTargeting;
        _character.TargetController.OnVisionTargetLose += LookWhereTargetWas;
        IsRotateUpperBody = false;
        _implementation.Initialize();
        Enabled = true;
    }

    public void SwitchActivity(bool isActive, bool shouldChangePhysics)
    {
        // A character that has been cut in two no longer has the body it walked with.
        if (shouldChangePhysics && _rigidbody.Exists)
        {
            _mainCollider.Enabled = isActive;
            _rigidbody.IsKinematic = !isActive;
        }

        // The strategy is switched even if the body is gone or its physics are to be left alone.
        _implementation.SwitchActivity(isActive);
    }

    /// <param name="minDistance">How near counts as there; negative for the default.</param>
    /// <param name="shouldCheck">Whether to ignore a point that cannot be reached.</param>
    public void MoveToPoint(Vector3 point, float minDistance = -1, bool shouldCheck = true)
    {
        // CanMove writes its answer back into point, so the target may differ from what was asked.
        // If it refuses, the earlier target and distance both stay.
        if (!shouldCheck || _implementation.CanMove(point, out point))
        {
            // With the default accuracy, -1 becomes 0.01, while 0 is kept and asks for an exact
            // arrival.
            MinTargetDistance = minDistance < 0 ? _movingAccuracy : minDistance;
            MoveTarget = point;
        }
    }

    public void RotateToPoint(Vector3 point) => RotationTarget = point;

    public void FullMovingToPoint(Vector3 point, float minDistance = -1)
    {
        MoveToPoint(point, minDistance);
        // Faces the point as it was passed in, even if the move was refused or its target
        // adjusted.
        RotateToPoint(point);
    }

    public void StopCharacter()
    {
        _rigidbody.AngularVelocity = Vector3.Zero;
        // The -1 makes the animation speed follow the zero velocity. Standing still does not clear
        // the remembered look target.
        SetMoveSpeed(Vector3.Zero, -1);
        SetRotationSpeed(0);
        _implementation.StopCharacter();
    }

    /// <param name="animationSpeed">Negative to go by the velocity.</param>
    public void SetMoveSpeed(Vector3 velocity, float animationSpeed)
    {
        _rigidbody.Velocity = velocity;
        // Walking off ends the look at the place where a target was lost.
        if (velocity != Vector3.Zero)
        {
            ResetDefaultLook();
        }

        // A velocity of (3, 0, 4) with a negative argument gives 5; an argument of 0 is passed on
        // as 0.
        _character.AnimationController.SetSpeed(animationSpeed < 0 ? velocity.Length() : animationSpeed);
    }

    public void SetRotationSpeed(float speed) => _character.AnimationController.SetRotationSpeed(speed);

    public void ResetDefaultLook() => _useDefaultLookTarget = false;

    public void Dispose()
    {
        Unsubscribe();
        SwitchActivity(false, shouldChangePhysics: true);
        _implementation.Dispose();
        Untwist();
        // Otherwise the first aim after another Initialize would start from the rotation of the
        // previous life.
        _lastRotation = null;
        Enabled = false;
    }

    protected override void OnEnable() => Runtime.Current.Get<AimSystem>().Controllers.Add(this);

    protected override void OnDisable() => Runtime.Current.Get<AimSystem>().Controllers.Remove(this);

    protected internal virtual void AfterAnimation()
    {
        if (_upperBodyControlPoint is not { } upperBody)
        {
            return;
        }

        // The pattern fails both for no weapon and for a katana, so in either case the body
        // returns to the animated pose.
        if (!IsRotateUpperBody || _character.WeaponController.CurrentWeapon is not { WeaponType: not WeaponType.Katana })
        {
            Untwist();
        }
        else if (!Maths.Approximately(Time.DeltaTime, 0))
        {
            // Reached only while time advances, so a paused frame keeps its twist. Undoing it
            // first makes the rotation saved next the animated pose and not the previous aim.
            Untwist();
            var before = upperBody.LocalRotation;
            // Starting from the last shown rotation keeps the turn smooth, although the animator
            // may have reset the bone since. It is read before Aim, which turns the bone while it
            // works.
            var from = _lastRotation ?? upperBody.Rotation;
            upperBody.Rotation = Rotations.Lerp(from, Aim(upperBody), Time.DeltaTime * _bodyRotationSpeed);
            _twist = (before, upperBody.LocalRotation);
        }

        // Recorded without an aim too, so that the next one starts from the pose on screen.
        _lastRotation = upperBody.Rotation;
    }

    /// <summary>
    /// Returns the world rotation to aim for. It may turn the bone itself on the way, and relies on
    /// the caller to set the final rotation.
    /// </summary>
    private Quaternion Aim(Transform upperBody)
    {
        var target = _character.AutoDamageController.TargetPoint;
        if (target is null && !_character.AnimationController.IsTargeting && !IsRotateUpperBodyNoTarget)
        {
            // With nothing to aim at, the animated pose is the goal, and the caller eases back to
            // it.
            return upperBody.Rotation;
        }

        var center = _character.CenterPoint;
        // A live target comes first, then the place where one was lost, then a point straight
        // ahead.
        var aimPoint = target?.Position
            ?? (_useDefaultLookTarget ? _defaultLookTarget : center.Position + LookAheadDistance * center.Forward);
        var direction = (aimPoint - center.Position).Flat().Normalized();
        // A point directly above or below the centre leaves no horizontal direction, and the bone
        // keeps its rotation.
        if (direction != Vector3.Zero)
        {
            upperBody.Rotation = Rotations.Look(direction);
        }

        // Only a live target also becomes the point to face; the fallback points move the upper
        // body alone.
        if (target is not null)
        {
            RotationTarget = aimPoint;
        }

        // The pose holds the weapon at an angle to the trunk, and it is the weapon that has to point at the target.
        var reference = _character.WeaponController.WeaponForward ?? _headForwardPoint ?? upperBody;
        // Both yaws are read after the bone has been turned to the target. If the trunk is at 90
        // degrees and the weapon at 70, the trunk turns 20 further and the weapon ends at 90. With
        // the bone as its own reference the correction is 0.
        return upperBody.Rotation * Rotations.AngleAxis(upperBody.EulerAngles.Y - reference.EulerAngles.Y, Vectors.Up);
    }

    /// <summary>The animator leaves alone a bone that no clip drives, so last frame's aim has to be taken back by hand.</summary>
    private void Untwist()
    {
        // A rotation that no longer equals the one left by the aim has been written by something
        // else since, and is kept. A twist exists only if there is a control point, hence the
        // unchecked access.
        if (_twist is var (before, after) && _upperBodyControlPoint!.LocalRotation == after)
        {
            _upperBodyControlPoint.LocalRotation = before;
        }

        _twist = null;
    }

    /// <summary>
    /// The position is copied once, and stays in use until the character moves or ResetDefaultLook
    /// is called.
    /// </summary>
    private void LookWhereTargetWas()
    {
        _useDefaultLookTarget = true;
        _defaultLookTarget = _character.TargetController.LastTargetPosition;
    }

    /// <summary>
    /// Has to mirror the subscriptions in Initialize; a handler missing here would outlive Dispose
    /// and pile up with each new start.
    /// </summary>
    private void Unsubscribe()
    {
        _character.AutoDamageController.OnSwitchStealth -= _implementation.SwitchStealth;
        _character.AutoDamageController.OnSwitchTargeting -= _implementation.SwitchTargeting;
        _character.TargetController.OnVisionTargetLose -= LookWhereTargetWas;
    }
}
