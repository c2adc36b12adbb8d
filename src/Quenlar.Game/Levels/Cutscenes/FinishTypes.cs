namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>The kinds of finish.</summary>
public static class FinishTypes
{
    public const string Default = "Default";
}
