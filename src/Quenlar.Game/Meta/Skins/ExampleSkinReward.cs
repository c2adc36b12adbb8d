/*
 * Binds sample skins to their store's shared instance and reports the default slot in place of the
 * type set in data.
 */
namespace Quenlar.Game.Meta.Skins;

/// <summary>A skin of the sample category.</summary>
public sealed class ExampleSkinReward : SkinRewardSOBase<ExampleSkinResourceHandler, RendererSkinInfo>
{
    public override ExampleSkinResourceHandler Handler => ExampleSkinResourceHandler.Instance;

    public override string SkinType => SkinTypes.Default;
}
