/*
 * Overrides the level members of GameContainer so that they read LevelsManager and not
 * CommonLevelsManager. MainCamera is not overridden, yet follows, because the base takes it from
 * CameraController. Without a level the three scene members give null.
 */
using Quenlar.Game.Levels;
using Quenlar.Game.Levels.Cameras;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Framework.Settings;

/// <summary>This game's container, which answers from the <see cref="LevelsManager"/>.</summary>
public sealed class LocalGameContainer : GameContainer
{
    public override Transform? DefaultSpawnObjectsRoot => Level?.IngameSpawnObjectsRoot;

    public override Transform? PlayableGameCenterPoint => Level?.CurrentGameCenter;

    public override CameraController? CameraController => Level?.CameraController;

    public override CurrentLevelAnalyticsInfo CurrentLevelAnalyticsInfo => LevelsManager.Instance.CurrentLevelAnalytics;

    private static LevelBase? Level => LevelsManager.Instance.CurrentLevel;
}
