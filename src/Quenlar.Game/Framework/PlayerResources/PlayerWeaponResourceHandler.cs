/*
 * Stores only the weapon's name and keeps the matching settings beside it. The two must move
 * together, so loading, adding and resetting look the weapon up again after they set the name.
 */
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>The hero's weapon, saved by its name.</summary>
public sealed class PlayerWeaponResourceHandler : PlayerResourceHandler<PlayerWeaponResourceHandler, string>
{
    private WeaponSettings _weapon = null!;

    public WeaponSettings Weapon => _weapon;

    public override string SaveKey => "player_weapon";

    public override string SaveKeyDefault => "player_weapon_default";

    public override void LoadData()
    {
        base.LoadData();
        // The base load resets first, which resolves the default weapon, and may then read another
        // name.
        RecalculateWeapon();
    }

    public override void AddResource(string addData)
    {
        CurrentValue = addData;
        // Done before the base call, so listeners of OnRefresh already find the new weapon.
        RecalculateWeapon();
        base.AddResource(addData);
    }

    public override void ResetDefault()
    {
        if (WornHero is { } hero)
        {
            CurrentValue = DefaultValue = hero.DefaultWeapon.Name;
        }

        RecalculateWeapon();
        base.ResetDefault();
    }

    /// <summary>
    /// Refuses a name for which the storage answers with a weapon of another name.
    /// </summary>
    protected override bool MakesSense(string saved) => PlayerWeaponsStorage.Instance.GetWeaponByName(saved).Name == saved;

    private void RecalculateWeapon() => _weapon = PlayerWeaponsStorage.Instance.GetWeaponByName(CurrentValue);
}
