/*
 * Keeps a location's levels and camera colour, and exposes the level list itself as Levels, so
 * that a change to LevelInfos shows there at once.
 */
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Levels.Common;

/// <summary>A location of the <see cref="CommonLevelsManager"/>.</summary>
public sealed class CommonLocationInfo : LocationInfoBase<CommonLevelInfo>
{
    [Data] public List<CommonLevelInfo> LevelInfos { get; set; } = [];
    [Data] public Color CameraColor { get; set; }

    public override IReadOnlyList<CommonLevelInfo> Levels => LevelInfos;

    public CommonLevel? CurrentLevelTemplate => CurrentLevel.LevelTemplate;
}
