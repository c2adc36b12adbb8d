namespace Quenlar.Game.Characters.Weapons;

/// <summary>Every weapon that the hero can own.</summary>
public sealed class PlayerWeaponsStorage : ScriptableSingleton<PlayerWeaponsStorage>
{
    [Data(Required = true), Unique(nameof(WeaponSettings.Name))] private List<WeaponSettings> _weapons = [];
    [Data, Unique(nameof(WeaponSettings.Name))] private List<WeaponSettings> _weaponsUpgrades = [];

    public List<WeaponSettings> Weapons => _weapons;

    public List<WeaponSettings> WeaponsUpgrades => _weaponsUpgrades;

    /// <summary>The hero's weapon is saved by its name, so an upgrade that shares a base weapon's would come back as that one.</summary>
    protected override void OnLoaded()
    {
        var names = _weapons.Select(weapon => weapon.Name).ToHashSet();
        if (_weaponsUpgrades.Find(upgrade => upgrade.Name.Length > 0 && names.Contains(upgrade.Name)) is { } twice)
        {
            throw new ContentException($"{Path}:1", $"weaponsUpgrades has an item with the name '{twice.Name}' of one in weapons, and each must have its own");
        }
    }

    /// <returns>The first base weapon for a name that no weapon has.</returns>
    public WeaponSettings GetWeaponByName(string? weaponName) =>
        _weapons.Concat(_weaponsUpgrades).FirstOrDefault(weapon => weapon.Name == weaponName) ?? _weapons[0];
}
