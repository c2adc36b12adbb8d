namespace Quenlar.Game.Framework.Settings;

/// <summary>One class of devices: those with less memory than <paramref name="MaxSystemMemory"/> megabytes.</summary>
public sealed record DeviceSpecificInfo(string QualityName, bool ShouldConsiderWeak, PipelineSettings? PipelineAsset, float MaxSystemMemory);

/// <summary>The classes of devices, from the weakest up, and which of them this one belongs to.</summary>
public sealed class DeviceSpecificSettingsStorage : Asset
{
    private DeviceSpecificInfo? currentDeviceSpecific;
    private int _qualityIndex = -1;

    [Data(Required = true)] public List<DeviceSpecificInfo> QualityInfos { get; private set; } = [];

    public DeviceSpecificInfo CurrentDeviceSpecific => currentDeviceSpecific ??= CalculateQuality();

    /// <summary>-1 until <see cref="CurrentDeviceSpecific"/> has been read.</summary>
    public int QualityIndex => _qualityIndex;

    private DeviceSpecificInfo CalculateQuality()
    {
        var index = QualityInfos.FindIndex(info => info.MaxSystemMemory > Device.MemoryMegabytes);
        _qualityIndex = index < 0 ? QualityInfos.Count - 1 : index;
        return QualityInfos[_qualityIndex];
    }
}
