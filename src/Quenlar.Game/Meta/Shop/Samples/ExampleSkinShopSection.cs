using Quenlar.Game.Meta.Shop.Sections;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Samples;

/// <summary>A section over the sample store.</summary>
public sealed class ExampleSkinShopSection
    : HorizontalShopSection<ExampleSkinResourceHandler, ExampleSkinSubsectionInfo, ExampleSkinShopButton, ExampleSkinReward, RendererSkinInfo>;

/// <summary>A group of sample skins.</summary>
public sealed class ExampleSkinSubsectionInfo : ShopSubsectionBaseInfo<ExampleSkinResourceHandler, ExampleSkinReward, RendererSkinInfo>;
