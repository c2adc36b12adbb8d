/*
 * Gives the ways of moving a common base, whose defaults do nothing and allow every move. OnUpdate
 * passes the frame time to UpdateMovement only while IsActive is set. Initialize enables the
 * component but does not activate it, so SwitchActivity(true) must follow before a subclass gets
 * its updates, and an override of SwitchActivity has to call the base.
 */
namespace Quenlar.Game.Characters.Movement;

/// <summary>A way of getting about. This one stands still.</summary>
public class MovementImplementation : Component, IFullInititable
{
    [Data(Required = true), Auto] private CharacterMovementController _movementController = null!;

    /// <summary>
    /// Both start as true, so an implementation that never moves reads as arrived; one that does
    /// move must keep them up to date itself.
    /// </summary>
    protected bool _isReachMovingTarget = true;
    protected bool _isReachFacingTarget = true;

    public virtual bool IsReachMovingTarget => _isReachMovingTarget;
    public virtual bool IsReachFacingTarget => _isReachFacingTarget;

    /// <summary>The strategy turns the body itself, also while it walks.</summary>
    [Data] public bool IsManualControlRotate { get; set; }

    protected CharacterMovementController Controller => _movementController;
    protected bool IsActive { get; private set; }

    public virtual void Initialize() => Enabled = true;

    public virtual void SwitchActivity(bool isActive) => IsActive = isActive;

    public virtual void StopCharacter() { }

    public virtual void SwitchStealth(bool isStealth) { }

    public virtual void SwitchTargeting(bool isTargeting) { }

    public virtual void RefreshMoveSpeed(float speed) { }

    public virtual bool CanMove(Vector3 point, out Vector3 availablePoint)
    {
        availablePoint = point;
        return true;
    }

    public virtual void Dispose() => Enabled = false;

    protected virtual void UpdateMovement(float delta) { }

    protected override void OnUpdate()
    {
        if (IsActive)
        {
            UpdateMovement(Time.DeltaTime);
        }
    }
}
