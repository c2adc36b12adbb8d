namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>The moment at which the boss's intro is over.</summary>
public sealed class BossIntroFinishMarker : TimelineMarker, ILevelMarker
{
    public void Notify(LevelBase level, TimelinePlayer origin) => level.BossIntroController.Finish();
}
