/*
 * Sets up the podium hero's look, animation and weapon, and releases them in Dispose.
 * ShopStateEntity calls Initialize when the shop shows and Dispose when it hides, so the pair must
 * stand being run again on each visit.
 */
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Meta.Heroes;

/// <summary>The hero on the podium.</summary>
public sealed class ShopCharacter : CharacterPlayerVisual
{
    [Data(Required = true), Auto(Search.Below)] private WeaponVisualController _weaponController = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterAnimationController _animationController = null!;

    private ShopCharacterAnimationImplementation? _shopAnimationController;

    public ShopCharacterAnimationImplementation? ShopAnimationController => _shopAnimationController;

    public override void Initialize()
    {
        base.Initialize();
        _animationController.Initialize();
        _weaponController.Initialize();
        // Null if the controller has another implementation, so callers must allow for that.
        _shopAnimationController = _animationController.Implementation as ShopCharacterAnimationImplementation;
    }

    /// <summary>
    /// Weapon and animation settings come from the same object, so the pose matches the weapon in
    /// hand.
    /// </summary>
    public void SetWeapon(WeaponSettings settings)
    {
        _weaponController.SetWeapon(settings, null);
        _animationController.SetWeaponAnimationInfo(settings.AnimationsSettings);
    }

    public override void Dispose()
    {
        base.Dispose();
        _animationController.Dispose();
        _weaponController.Dispose();
    }
}
