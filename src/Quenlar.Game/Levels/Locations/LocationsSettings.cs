namespace Quenlar.Game.Levels.Locations;

/// <summary>The game's locations.</summary>
public sealed class LocationsSettings : LocationsSettingsBase<LocationInfo, LevelInfo>
{
    /// <summary>Each level is listed once: a second entry would replay it within one round, and skew its number.</summary>
    public override void Check(Action<string> report)
    {
        base.Check(report);
        var listed = new Dictionary<string, LocationInfo>();
        foreach (var location in AllLocations)
        {
            foreach (var level in Linked(location).Where(level => !listed.TryAdd(level.LevelTemplateAsset.FullPath, location)))
            {
                var first = listed[level.LevelTemplateAsset.FullPath];
                ReportAt(level, $"{level.LevelTemplateAsset.ResourcePath} is listed already, in {first.LocationName}", report);
            }
        }
    }
}
