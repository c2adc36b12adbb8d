namespace Quenlar.Game.Meta.Skins;

/// <summary>The heroes that the player owns and wears.</summary>
public sealed class HeroSkinResourceHandler : SkinsResourcesHandler<HeroSkinResourceHandler>
{
    public override string Prefix => "hero";
}
