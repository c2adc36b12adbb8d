namespace Quenlar.Game.Framework.Settings;

/// <summary>A value that content may give for each platform. The game uses the first everywhere.</summary>
public class MultiPlatformInfo<T>
{
    [Data(Main = true)] private T? _android;
    [Data] private T? _ios;

    public T? Value => _android;
}

public sealed class MultiPlatformIntInfo : MultiPlatformInfo<int>;

public sealed class MultiPlatformFloatInfo : MultiPlatformInfo<float>;

public sealed class MultiPlatformStringInfo : MultiPlatformInfo<string>;

public sealed class MultiPlatformDeviceSpecificSettingsStorage : MultiPlatformInfo<DeviceSpecificSettingsStorage>;
