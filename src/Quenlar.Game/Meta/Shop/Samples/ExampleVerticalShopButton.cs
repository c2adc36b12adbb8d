using Quenlar.Game.Meta.Shop.Buttons;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Samples;

/// <summary>The card of a sample skin in the vertical shop.</summary>
public sealed class ExampleVerticalShopButton : VerticalShopButton<ExampleSkinResourceHandler, RendererSkinInfo>;
