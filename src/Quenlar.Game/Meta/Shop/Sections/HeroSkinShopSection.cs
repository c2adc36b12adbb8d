using Quenlar.Game.Meta.Shop.Buttons;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Sections;

/// <summary>The section that sells heroes.</summary>
public sealed class HeroSkinShopSection
    : HorizontalShopSection<HeroSkinResourceHandler, HeroSkinSubsectionInfo, HeroSkinShopButton, HeroSkinReward, HeroSkinInfo>;

/// <summary>A group of heroes.</summary>
public sealed class HeroSkinSubsectionInfo : ShopSubsectionBaseInfo<HeroSkinResourceHandler, HeroSkinReward, HeroSkinInfo>;
