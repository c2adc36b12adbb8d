using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Locations;

namespace Quenlar.Game.Levels.Common;

/// <summary>The locations of the <see cref="CommonLevelsManager"/>.</summary>
public class CommonLocationsSettings : LocationsSettingsBase<CommonLocationInfo, CommonLevelInfo>
{
    /// <summary>Reading it moves the saved progress on from a location that has no level left.</summary>
    public override CommonLocationInfo CurrentLocation
    {
        get
        {
            var saved = StatisticsManager.Instance;
            while (saved.CurrentLocationLevelIndex >= base.CurrentLocation.Levels.Count && HasLevelsToRepeat)
            {
                saved.CurrentLocationLevelIndex = 0;
                saved.CurrentLocationIndex++;
            }

            return base.CurrentLocation;
        }
    }

    private bool HasLevelsToRepeat => LocationInfos.Exists(location => location.Levels.Count > 0);
}
