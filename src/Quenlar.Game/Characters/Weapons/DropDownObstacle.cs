namespace Quenlar.Game.Characters.Weapons;

/// <summary>Lets something that is held or worn fall to the floor.</summary>
public sealed class DropDownObstacle : Component, IFullInititable
{
    private const float ReleaseDelay = 0.1f;

    [Data(Required = true), Auto(Search.Self)] private Rigidbody _rigidbody = null!;
    [Data] private Collider[] _dropDownColliders = [];
    [Data] private Collider[] _idleColliders = [];

    private bool _isHeld;

    public Collider[] IdleColliders => _idleColliders;

    public void Initialize()
    {
        _isHeld = true;
        SwitchPhysicsActivity(false);
    }

    public void Dispose() { }

    public void DropDown(Vector3 force)
    {
        SwitchColliders(isSolid: false, isIdleEnabled: true);
        StartRoutine(Wait.Seconds(ReleaseDelay), () =>
        {
            // A kinematic body takes no pushes, so the impulse waits for the release.
            SwitchPhysicsActivity(true);
            _rigidbody.AddForce(force, ForceMode.Impulse);
        });
    }

    public void SwitchPhysicsActivity(bool isActive)
    {
        _rigidbody.IsKinematic = !isActive;
        SwitchColliders(isActive, isActive);
    }

    // In the hand of a hidden figure, creation comes only after it has been taken hold of.
    protected override void OnCreate() => SwitchPhysicsActivity(!_isHeld);

    private void SwitchColliders(bool isSolid, bool isIdleEnabled)
    {
        foreach (var collider in _dropDownColliders)
        {
            collider.Enabled = isSolid;
            collider.IsTrigger = !isSolid;
        }

        foreach (var collider in _idleColliders)
        {
            collider.Enabled = isIdleEnabled;
        }
    }
}
