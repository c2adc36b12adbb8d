namespace Quenlar.Game.Meta.Skins;

/// <summary>The store of the sample category.</summary>
public sealed class ExampleSkinResourceHandler : SkinsResourcesHandler<ExampleSkinResourceHandler>
{
    public override string Prefix => "example";
}
