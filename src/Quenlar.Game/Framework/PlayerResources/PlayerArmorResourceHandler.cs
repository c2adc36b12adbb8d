/*
 * Reduces the hero's separate armour pieces to one saved sum, and relies on the base class for
 * adding, removing and resetting it.
 */
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>The hero's armour between levels.</summary>
public sealed class PlayerArmorResourceHandler : PlayerVitalityResourceHandler<PlayerArmorResourceHandler>
{
    public override string SaveKey => "player_armor";

    public override string SaveKeyDefault => "player_armor_default";

    public override void Save(PlayerImplementation player)
    {
        var left = player.Character.CharacterVitalityController.ArmorVitalities.Sum(armor => armor.CurrentValue);
        // Starting from zero lets the addition land exactly on the sum, while still raising the
        // default if needed and telling listeners.
        CurrentValue = 0;
        AddResource(left);
    }

    protected override bool MakesSense(float saved) => saved is >= 0 and <= LargestAmount;

    protected override float DefaultOf(HeroSkinInfo hero) => hero.DefaultArmor;
}
