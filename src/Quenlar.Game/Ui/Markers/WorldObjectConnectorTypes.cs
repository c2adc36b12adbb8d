namespace Quenlar.Game.Ui.Markers;

/// <summary>The names of the groups of markers.</summary>
public static class WorldObjectConnectorTypes
{
    public const string Default = "Default";
}
