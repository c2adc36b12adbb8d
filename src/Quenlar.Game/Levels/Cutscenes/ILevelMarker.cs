namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>A timeline marker that acts on the level in which its cut-scene plays.</summary>
public interface ILevelMarker
{
    void Notify(LevelBase level, TimelinePlayer origin);
}
