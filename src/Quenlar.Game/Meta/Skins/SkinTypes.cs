namespace Quenlar.Game.Meta.Skins;

/// <summary>The category slots of skins.</summary>
public static class SkinTypes
{
    public const string Default = "default";
}
