using Quenlar.Game.Meta.Shop.Buttons;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Samples;

/// <summary>The card of a sample skin.</summary>
public sealed class ExampleSkinShopButton : ShopButtonBase<ExampleSkinResourceHandler, RendererSkinInfo>;
