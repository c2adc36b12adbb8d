namespace Quenlar.Game.Meta.Skins;

/// <summary>How rare a skin is.</summary>
public static class SkinRarity
{
    public const string Common = "common";
    public const string Epic = "epic";
}
