using Quenlar.Game.Characters.Looks;
using Quenlar.Game.Characters.Weapons;

namespace Quenlar.Game.Meta.Skins;

/// <summary>A hero's look, and what that hero starts a run with.</summary>
public sealed class HeroSkinInfo : RendererSkinInfo
{
    public CharacterColorType DefaultColorType { get; set; }

    public ObjectSkinInfo Hairs { get; set; } = new();

    public float DefaultArmor { get; set; }

    public float DefaultHealth { get; set; } = 100;

    public WeaponSettings DefaultWeapon { get; set; } = null!;

    public Sprite? ShineTexture { get; set; }
}
