/*
 * Binds each hero to the hero store's shared instance and to the default slot.
 */
namespace Quenlar.Game.Meta.Skins;

/// <summary>A hero.</summary>
public sealed class HeroSkinReward : SkinRewardSOBase<HeroSkinResourceHandler, HeroSkinInfo>
{
    public override HeroSkinResourceHandler Handler => HeroSkinResourceHandler.Instance;

    public override string SkinType => SkinTypes.Default;
}
