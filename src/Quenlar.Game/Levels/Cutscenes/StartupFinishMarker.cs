namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>The moment at which the opening is over.</summary>
public sealed class StartupFinishMarker : TimelineMarker, ILevelMarker
{
    public void Notify(LevelBase level, TimelinePlayer origin) => level.StartupController.Finish();
}
