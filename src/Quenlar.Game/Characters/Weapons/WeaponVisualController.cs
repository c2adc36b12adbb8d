/*
 * Keeps at most one weapon in the right hand. SetWeapon removes the old one, copies the new
 * template, fills it in and initialises it last, while DisposeCurrentWeapon undoes this. The
 * weapon's OnFire is relayed, so listeners here need not subscribe again when the weapon changes.
 */
namespace Quenlar.Game.Characters.Weapons;

/// <summary>The hands of a figure: puts a weapon's model into them and takes it out again.</summary>
public sealed class WeaponVisualController : Component, IFullInititable
{
    [Data(Required = true)] private Transform _rightHand = null!;
    [Data] private Transform? _leftHand;

    private WeaponBase? _currentWeapon;

    /// <summary>Relays the held weapon's shots.</summary>
    public event Action? OnFire;

    public Transform? LeftHand => _leftHand;

    public WeaponBase? CurrentWeapon => _currentWeapon;

    public void Initialize() { }

    public void Dispose() => DisposeCurrentWeapon(shouldDestroy: true);

    /// <param name="instantiateCallback">Runs once the model exists, before it is initialised.</param>
    public void SetWeapon(WeaponSettings? info, Action? instantiateCallback = null)
    {
        // Comes before the null check, so settings that are null or have no template leave the
        // hand empty.
        DisposeCurrentWeapon(shouldDestroy: true);
        if (info?.WeaponTemplate is null)
        {
            return;
        }

        // The field is set before the callback runs, so the callback can already read
        // CurrentWeapon.
        var weapon = _currentWeapon = info.WeaponTemplate.Copy(_rightHand);
        instantiateCallback?.Invoke();
        weapon.Transform.LocalPosition = info.LocalPositionOffset;
        weapon.Transform.LocalEulerAngles = info.LocalRotationOffset;
        weapon.Info = info.WeaponInfo;
        weapon.OnFire += RelayFire;
        weapon.WeaponVisualController = this;
        weapon.Initialize();
    }

    public void DisposeCurrentWeapon(bool shouldDestroy)
    {
        if (_currentWeapon is not { } weapon)
        {
            return;
        }

        // Cleared first, so a nested call during the weapon's disposal finds nothing and returns.
        _currentWeapon = null;
        weapon.OnFire -= RelayFire;
        weapon.Dispose();
        // Otherwise the object is left as it is, but no longer tracked here.
        if (shouldDestroy)
        {
            weapon.DestroyAdditionalWeapon();
            weapon.Object.Destroy();
        }
    }

    private void RelayFire() => OnFire?.Invoke();
}
