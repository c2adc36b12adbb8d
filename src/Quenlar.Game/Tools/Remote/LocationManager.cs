namespace Quenlar.Game.Tools.Remote;

public sealed class LocationRemoteSettings : RemoteSettingsBase<GeoDataInfo>;

/// <summary>Asks a geo service which country the player is in.</summary>
public sealed class LocationManager : SingletonComponent<LocationManager>
{
    [Data] private LocationRemoteSettings locationRemoteSettings = new();

    public void GetGeographicalCoordinates(Action<GeoDataInfo>? callback) => RemoteUtils.GetRemoteInfo(locationRemoteSettings, callback);
}
