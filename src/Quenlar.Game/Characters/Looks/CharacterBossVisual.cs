using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Characters.Looks;

/// <summary>A boss's double in its intro.</summary>
public sealed class CharacterBossVisual : Component, IFullInititable
{
    [Data(Required = true), Auto(Search.Below)] private CharacterVisualController _visualController = null!;
    [Data(Required = true), Auto(Search.Below)] private WeaponVisualController _weaponVisualController = null!;
    [Data(Required = true), Auto(Search.Below)] private CharacterAnimationController _characterAnimationController = null!;
    [Data(Required = true), Auto(Search.Below)] private EnemyAnimationImplementation _enemyAnimationImplementation = null!;
    [Data] private Transform? _root;
    [Data] private AnimationClip? _startIdleAnimation;

    public CharacterVisualController VisualController => _visualController;
    public CharacterAnimationController CharacterAnimationController => _characterAnimationController;
    public Transform Root => _root ?? Transform;

    public void Initialize()
    {
        _visualController.Initialize();
        _weaponVisualController.Initialize();
        _characterAnimationController.Initialize();
        // The same clip, or null if none is set, goes to both the enemy implementation and the
        // animation controller, so that the two agree on the idle.
        _enemyAnimationImplementation.SetStartIdleAnimation(_startIdleAnimation);
        _characterAnimationController.SetDefaultIdle(_startIdleAnimation);
    }

    /// <summary>
    /// The false keeps a skin's default colour from replacing the body material that the skin
    /// itself brings.
    /// </summary>
    public void SetSkin(SkinInfo? info) => _visualController.SetSkin(info, shouldChangeColor: false);

    public void SetWeapon(WeaponSettings settings) => _weaponVisualController.SetWeapon(settings);

    public void Dispose()
    {
        _visualController.Dispose();
        _weaponVisualController.Dispose();
        _characterAnimationController.Dispose();
    }
}
