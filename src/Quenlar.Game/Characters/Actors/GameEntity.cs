/*
 * Runs an actor's life by driving its controllers and roles. Initialize gives the roles an early
 * hook, starts the controllers, joins vision to targeting and then lets the roles finish their own
 * setup. StartMatch, vision targets and colours go straight to the roles, in list order. Dispose
 * ends the controllers and roles and undoes the join between vision and targeting.
 */
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Movement;
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Characters.Actors;

/// <summary>An actor in a level. It owns its controllers and role plug-ins, and starts and ends them in a fixed order.</summary>
public class GameEntity : Component, IFullInititable
{
    /// <summary>The first decides the actor's type.</summary>
    [Data, Auto(Search.Self)] private List<GameEntityImplementation> _implementations = [];

    [Data(Required = true)] private Transform _centerPoint = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterWeaponController _weaponController = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterTargetController _targetController = null!;
    [Data(Required = true), Auto(Search.Below)] private VisionDrawer _visionDrawer = null!;
    [Data(Required = true), Auto(Search.Below)] private AutoDamageController _autoDamageController = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterMovementController _movementController = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterAnimationController _animationController = null!;

    /// <summary>Only alerts of a smaller radius are heard.</summary>
    [Data] private float _hearingDistance = float.MaxValue;

    [Data] private bool _isGodMode;

    public List<GameEntityImplementation> Implementations => _implementations;
    public Transform CenterPoint => _centerPoint;
    public CharacterWeaponController WeaponController => _weaponController;
    public CharacterTargetController TargetController => _targetController;
    public VisionDrawer VisionDrawer => _visionDrawer;
    public AutoDamageController AutoDamageController => _autoDamageController;
    public CharacterMovementController MovementController => _movementController;
    public CharacterAnimationController AnimationController => _animationController;
    public float HearingDistance => _hearingDistance;
    public bool IsGodMode => _isGodMode;
    /// <summary>
    /// Read from the first role at each call, so reordering the list changes the side, and an empty
    /// list throws.
    /// </summary>
    public CharacterType CharacterType => _implementations[0].CharacterType;
    public virtual bool IsAlive => true;

    /// <summary>
    /// Initialize calls this itself, so a separate call from outside runs the hooks a second time.
    /// </summary>
    public void BeforeInitialize() => _implementations.ForEach(role => role.BeforeInitialize());

    public virtual void Initialize()
    {
        BeforeInitialize();
        _movementController.Initialize();
        // Has to come before the weapon controller: the clip slots are taken and OnWeaponChanged
        // is subscribed to here, and weapon clips handed over earlier would be dropped.
        _animationController.Initialize();
        _autoDamageController.Initialize();
        _weaponController.Initialize();
        _visionDrawer.Initialize();
        // Joined between the two calls, so a refresh raised while the drawer initializes does not
        // reach a target controller that has not started.
        _visionDrawer.OnRefreshed += _targetController.Refresh;
        _targetController.Initialize();
        _implementations.ForEach(role => role.Initialize());
    }

    public void StartMatch() => _implementations.ForEach(role => role.StartMatch());

    public void RegisterVisionTarget(VisionTarget target) => _implementations.ForEach(role => role.RegisterVisionTarget(target));

    /// <summary>
    /// Switches off targeting only; the weapon controller is not touched here.
    /// </summary>
    public void StopAttack() => _targetController.SetActive(false);

    public void ContinueAttack() => _targetController.SetActive(true);

    public virtual void SwitchGodMode(bool isGod) => _isGodMode = isGod;

    public virtual void SetColorInfo(CharacterColorInfo info) => _implementations.ForEach(role => role.SetColorInfo(info));

    public virtual void Dispose()
    {
        _movementController.Dispose();
        _animationController.Dispose();
        _autoDamageController.Dispose();
        _weaponController.Dispose();
        // Roles end before the vision drawer and the target controller, so both are still
        // undisposed while a role cleans up.
        _implementations.ForEach(role => role.Dispose());
        _visionDrawer.Dispose();
        _visionDrawer.OnRefreshed -= _targetController.Refresh;
        _targetController.Dispose();
    }
}
