namespace Quenlar.Game.Framework.Settings;

/// <summary>Names assets that nothing else refers to, so that they count as part of the game.</summary>
public sealed class BuildObjectsLinker : Asset
{
    [Data] private object[] _linked = [];
}
