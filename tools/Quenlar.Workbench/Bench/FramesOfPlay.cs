using Quenlar.Game.Levels;

namespace Quenlar.Workbench.Bench;

/// <summary>Which frames of a level are play: from the start of the match for as long as enemies are still about.</summary>
internal static class FramesOfPlay
{
    public static bool Includes(LevelBase level) =>
        level is { IsMatchStarted: true, IsLevelFinished: false, AliveEnemiesCount: > 0 } && level.Boss is not { GameEntity.IsAlive: false };
}
