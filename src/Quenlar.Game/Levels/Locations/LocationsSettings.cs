namespace Quenlar.Game.Levels.Locations;

/// <summary>The game's locations.</summary>
public sealed class LocationsSettings : LocationsSettingsBase<LocationInfo, LevelInfo>;
