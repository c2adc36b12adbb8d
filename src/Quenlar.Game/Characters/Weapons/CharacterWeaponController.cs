/*
 * Connects an actor's targeting to the weapon in its hand. SetWeapon releases the old weapon and
 * has the visual controller bring the new one, which TakeHold stores in _currentWeapon and links
 * to this holder. From then on SwitchTargeting drives the firing: guns fire after a start delay
 * and again on their cooldown event, other weapons are prepared at once and stopped when the
 * target is lost. Death or slicing leads to KillDrop, which lets the weapon and worn props fall
 * once. Initialize subscribes to the actor's events, and Dispose undoes it.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Bodies;
using Quenlar.Game.Characters.Weapons.Blades;
using Quenlar.Game.Characters.Weapons.Guns;
using Quenlar.Game.Levels;

namespace Quenlar.Game.Characters.Weapons;

/// <summary>An actor's weapon holder: equips a weapon, fires it while there is a target, and drops it at death.</summary>
public sealed class CharacterWeaponController : Component, IFullInititable
{
    /// <summary>
    /// Negative, so that PrepareFire takes its branch without a delay.
    /// </summary>
    private const float AtOnce = -1;

    [Data(Required = true), Auto] private GameEntity _character = null!;
    [Data, Auto(Search.Below)] private KatanaWeapon? _katanaWeapon;
    [Data] private DropDownObstacle[] _attachedObstacles = [];
    [Data] private float _weaponDropDownForce;
    [Data(Required = true), Auto(Search.Below)] private WeaponVisualController _weaponVisual = null!;

    /// <summary>The main collider and the props' idle colliders join these by themselves.</summary>
    [Data] private List<Collider> _ignoreWeaponColliders = [];

    private Routine? _startFireRoutine;
    private WeaponBase? _currentWeapon;
    private WeaponSettings? _info;
    /// <summary>
    /// Set by the first KillDrop and not reset, since both the slicer and the kill event can ask
    /// for the drop.
    /// </summary>
    private bool _isObstaclesDropped;

    public event Action<WeaponSettings>? OnWeaponChanged;

    public GameEntity Character => _character;

    public KatanaWeapon? KatanaWeapon => _katanaWeapon;

    public WeaponBase? CurrentWeapon => _currentWeapon;

    /// <summary>The definition that was equipped last.</summary>
    public WeaponSettings? Info => _info;

    public Transform? CurrentTarget { get; private set; }

    public Transform? WeaponForward => _weaponVisual.CurrentWeapon?.ForwardPoint;

    /// <summary>
    /// Null for an actor that is not a Character, which makes the slicer subscriptions do nothing.
    /// </summary>
    private CharacterLocalSlicer? Slicer => (_character as Character)?.CharacterVitalityController.CharacterSlicerSampleFast;

    public void Initialize()
    {
        _weaponVisual.Initialize();
        _character.AutoDamageController.OnSwitchTargeting += SwitchTargeting;
        _character.AutoDamageController.OnSwitchStealth += SwitchStealth;
        (_character as Character)?.OnCharacterKilled += KillDrop;
        Slicer?.OnBeforeCharacterSlicerDead += DropBeforeSlice;
        // The katana stays disposed until SetWeapon equips a weapon of its type.
        _katanaWeapon?.Dispose();
        if (_character.MovementController.MainCollider is { } mainCollider)
        {
            _ignoreWeaponColliders.Add(mainCollider);
        }

        foreach (var obstacle in _attachedObstacles)
        {
            obstacle.Initialize();
            _ignoreWeaponColliders.AddRange(obstacle.IdleColliders);
        }
    }

    public void Dispose()
    {
        DisposeCurrentWeapon(shouldDestroy: true);
        _weaponVisual.Dispose();
        _startFireRoutine?.Stop();
        _character.AutoDamageController.OnSwitchTargeting -= SwitchTargeting;
        _character.AutoDamageController.OnSwitchStealth -= SwitchStealth;
        (_character as Character)?.OnCharacterKilled -= KillDrop;
        Slicer?.OnBeforeCharacterSlicerDead -= DropBeforeSlice;
        foreach (var obstacle in _attachedObstacles)
        {
            obstacle.Dispose();
        }
    }

    public void SetWeapon(WeaponSettings? info)
    {
        if (info?.WeaponTemplate is null)
        {
            return;
        }

        _info = info;
        // The old weapon goes first, because TakeHold overwrites _currentWeapon and would lose the
        // reference needed to dispose of it.
        DisposeCurrentWeapon(shouldDestroy: true);
        _weaponVisual.SetWeapon(info, TakeHold);
        _character.AnimationController.SetWeaponAnimationInfo(info.AnimationsSettings);
        if (info.UseAutoDamageSettings)
        {
            _character.AutoDamageController.SetSettings(info.AutoDamageSettings, true);
        }

        // Firing starts when a target is sighted, so one that the last weapon held must be sighted afresh.
        if (CurrentTarget is not null)
        {
            _character.StopAttack();
            _character.ContinueAttack();
        }

        // Goes by the template's type, so it does not depend on TakeHold having run.
        var katana = KatanaFor(info.WeaponTemplate);
        katana?.Initialize();
        LevelBase.Current?.PlayerTookCuttingWeapon(katana is not null);
        OnWeaponChanged?.Invoke(info);
    }

    /// <param name="delay">Seconds of game time; 0 or less prepares at once.</param>
    public void PrepareFire(float delay)
    {
        // Without a weapon, or with a gun that cannot shoot at the moment, not even the animation
        // plays.
        if (_currentWeapon is null or GunBase { CanShot: false })
        {
            return;
        }

        _character.AnimationController.Shot();
        if (delay > 0)
        {
            // A new delayed call replaces the waiting one, so two calls within the delay give one
            // shot.
            _startFireRoutine?.Stop();
            // The weapon is looked up when the delay ends, so a swap in between fires the new one
            // and a drop fires nothing.
            _startFireRoutine = StartRoutine(Wait.Seconds(delay), () => _currentWeapon?.PrepareFire());
        }
        else
        {
            _currentWeapon.PrepareFire();
        }
    }

    /// <summary>Fires on command, with or without a target and whatever the cooldown.</summary>
    public void PrepareFireNoTarget(float delayShot, bool isStopFire)
    {
        if (isStopFire)
        {
            _currentWeapon?.StopFire();
        }

        _character.AnimationController.Shot();
        // This routine is not kept, so StopFire cannot cancel it. A gun gets Fire directly, past
        // the CanShot check in PrepareFire.
        StartRoutine(Wait.Seconds(delayShot), () =>
        {
            if (_currentWeapon is GunBase gun)
            {
                gun.Fire();
            }
            else
            {
                _currentWeapon?.PrepareFire();
            }
        });
    }

    public void StopFire()
    {
        _startFireRoutine?.Stop();
        _currentWeapon?.StopFire();
    }

    public void SwitchWeaponAvailability(bool isAvailable) => _currentWeapon?.SwitchAvailability(isAvailable);

    public void DisposeCurrentWeapon(bool shouldDestroy)
    {
        if (_currentWeapon is { } weapon)
        {
            // Cleared before the disposal, so a call made during it finds no weapon; the local
            // still tells KatanaFor its type.
            _currentWeapon = null;
            _weaponVisual.DisposeCurrentWeapon(shouldDestroy);
            KatanaFor(weapon)?.Dispose();
        }
    }

    public void KillDrop(Character? character)
    {
        if (_isObstaclesDropped || character is null)
        {
            return;
        }

        _isObstaclesDropped = true;
        var force = character.CharacterVitalityController.LastDamageInfo.ForceDirection * _weaponDropDownForce;
        // A weapon without a DropDownObstacle is not dropped and stays the current one.
        if (_currentWeapon is { DropDownObstacle: { } held } weapon)
        {
            // Moved out of the hand first, and released without destruction below, so that it can
            // lie on the floor apart from its owner.
            weapon.Transform.SetParent(WeaponUtils.SpawnRoot);
            held.DropDown(force);
            DisposeCurrentWeapon(shouldDestroy: false);
        }

        foreach (var obstacle in _attachedObstacles)
        {
            obstacle.Transform.SetParent(WeaponUtils.SpawnRoot);
            obstacle.DropDown(force);
        }
    }

    private KatanaWeapon? KatanaFor(WeaponBase weapon) => weapon.WeaponType == WeaponType.Katana ? _katanaWeapon : null;

    private void TakeHold()
    {
        // Called back by the visual controller, which must have its CurrentWeapon set by then.
        _currentWeapon = _weaponVisual.CurrentWeapon!;
        _currentWeapon.WeaponController = this;
        _currentWeapon.IgnoreColliders = _ignoreWeaponColliders;
    }

    private void SwitchTargeting(bool isTargeting)
    {
        CurrentTarget = isTargeting ? _character.AutoDamageController.TargetPoint : null;
        SwitchWeaponAvailability(isTargeting);
        if (_currentWeapon is GunBase gun)
        {
            SwitchGunTargeting(gun, isTargeting);
        }
        else if (isTargeting)
        {
            PrepareFireAtOnce();
        }
        else
        {
            StopFire();
        }
    }

    // The gun itself is never stopped here, so a burst that is under way finishes.
    private void SwitchGunTargeting(GunBase gun, bool isTargeting)
    {
        // Removing first keeps one subscription at most, even when targeting is reported twice in
        // a row.
        gun.CooldownEvent -= PrepareFireAtOnce;
        if (isTargeting)
        {
            gun.CooldownEvent += PrepareFireAtOnce;
            PrepareFire(gun.Info.DelayToStartFire);
        }
        else
        {
            _startFireRoutine?.Stop();
        }
    }

    private void SwitchStealth(bool isStealth)
    {
        if (_currentWeapon is not null)
        {
            _character.AnimationController.IsTargeting = isStealth;
        }
    }

    private void PrepareFireAtOnce() => PrepareFire(AtOnce);

    /// <summary>
    /// The slicer's event carries no character, so the holder's own is passed; KillDrop ignores
    /// null.
    /// </summary>
    private void DropBeforeSlice() => KillDrop(_character as Character);
}
