namespace Quenlar.Game.Meta.Shop.Screens;

/// <summary>A shop whose sections are lists that scroll.</summary>
public class VerticalShopScreen : ShopScreenBase;
