namespace Quenlar.Game.Characters.Weapons;

/// <summary>A held weapon. It is told to prepare, waits, and then fires.</summary>
public abstract class WeaponBase : Component, IFullInititable
{
    [Data] private WeaponType _type;
    [Data] private bool _useCameraShakeOnKill = true;
    [Data] private Transform? _forwardPoint;
    [Data, Auto(Search.Self)] private DropDownObstacle? _dropDownObstacle;

    private Routine? _fireRoutine;

    public event Action? OnFire;

    public WeaponType WeaponType => _type;

    public bool UseCameraShakeOnKill => _useCameraShakeOnKill;

    /// <summary>What the holder's upper body points at its target.</summary>
    public Transform? ForwardPoint => _forwardPoint;

    public DropDownObstacle? DropDownObstacle => _dropDownObstacle;

    public bool IsWeaponReady { get; protected set; }

    /// <summary>Null in the hand of a figure that is only for show.</summary>
    public CharacterWeaponController? WeaponController { get; set; }

    public WeaponVisualController? WeaponVisualController { get; set; }

    public WeaponInfo Info { get; set; }

    /// <summary>The holder's own colliders, which its bullets and blades pass through.</summary>
    public List<Collider> IgnoreColliders { get; set; } = [];

    public virtual float DelayToFire => Info.DelayToFire;

    public virtual void Initialize() => _dropDownObstacle?.Initialize();

    public virtual void Dispose()
    {
        _fireRoutine?.Stop();
        _dropDownObstacle?.Dispose();
    }

    public virtual void PrepareFire()
    {
        _fireRoutine?.Stop();
        if (Maths.Approximately(DelayToFire, 0))
        {
            FinishPreparing();
        }
        else
        {
            _fireRoutine = StartRoutine(Wait.Seconds(DelayToFire), FinishPreparing);
        }
    }

    public virtual void StopFire() { }

    public virtual void TryFire() => Fire();

    public virtual void SwitchAvailability(bool isAvailable) { }

    public virtual void Fire() => OnFire?.Invoke();

    /// <summary>Called just before the weapon's object is destroyed.</summary>
    public virtual void DestroyAdditionalWeapon() { }

    private void FinishPreparing()
    {
        _fireRoutine = null;
        IsWeaponReady = true;
        TryFire();
    }
}
