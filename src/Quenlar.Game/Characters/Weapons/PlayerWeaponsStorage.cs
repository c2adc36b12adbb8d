namespace Quenlar.Game.Characters.Weapons;

/// <summary>Every weapon that the hero can own.</summary>
public sealed class PlayerWeaponsStorage : ScriptableSingleton<PlayerWeaponsStorage>
{
    [Data(Required = true)] private List<WeaponSettings> _weapons = [];
    [Data] private List<WeaponSettings> _weaponsUpgrades = [];

    public List<WeaponSettings> Weapons => _weapons;

    public List<WeaponSettings> WeaponsUpgrades => _weaponsUpgrades;

    /// <returns>The first base weapon for a name that no weapon has.</returns>
    public WeaponSettings GetWeaponByName(string? weaponName) =>
        _weapons.Concat(_weaponsUpgrades).FirstOrDefault(weapon => weapon.Name == weaponName) ?? _weapons[0];
}
