namespace Quenlar.Game.Levels.Locations;

/// <summary>The kinds of hint that a level can show.</summary>
public static class LevelTutorialTypes
{
    public const string None = "None";
    public const string Default = "Default";
    public const string EightInput = "EightInput";
    public const string TapInput = "TapInput";
}
