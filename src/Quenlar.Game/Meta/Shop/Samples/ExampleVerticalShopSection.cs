using Quenlar.Game.Meta.Shop.Sections;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Samples;

/// <summary>A list over the sample store.</summary>
public sealed class ExampleVerticalShopSection
    : VerticalShopSection<ExampleSkinResourceHandler, ExampleSkinSubsectionInfo, ExampleVerticalShopButton, ExampleSkinReward, RendererSkinInfo>;
