using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Buttons;

/// <summary>A hero's card in the shop.</summary>
public sealed class HeroSkinShopButton : HorizontalShopButton<HeroSkinResourceHandler, HeroSkinInfo>;
