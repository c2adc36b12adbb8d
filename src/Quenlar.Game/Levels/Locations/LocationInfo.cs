/*
 * Supplies the levels listed in content to the shared lookup and numbering of LocationInfoBase.
 */
namespace Quenlar.Game.Levels.Locations;

/// <summary>One of the game's locations.</summary>
public sealed class LocationInfo : LocationInfoBase<LevelInfo>
{
    [Data, Count(1)] public LevelInfo[] LocationLevels { get; set; } = [];

    public override IReadOnlyList<LevelInfo> Levels => LocationLevels;
}
