namespace Quenlar.Game.Characters.Roles;

/// <summary>The groups of the hero's objects that are switched together.</summary>
public enum PlayerObjectActivityType
{
    None = 0,
    WeaponCircle = 1,
    WeaponModelAttack = 2,
    WeaponModelLeft = 3,
    IdleEffect = 4,
    WeaponModelRight = 5,
}

/// <summary>The objects of one group.</summary>
public sealed class PlayerObjectInfo
{
    [Data] public PlayerObjectActivityType Type { get; set; }
    [Data] public List<SceneObject> Objects { get; set; } = [];
}

/// <summary>The state to put one group in.</summary>
public readonly record struct PlayerObjectSwitchInfo(PlayerObjectActivityType Type, bool IsActive);
