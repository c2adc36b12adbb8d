namespace Quenlar.Game.Framework.Settings;

/// <summary>Sets the drawing quality that suits a class of devices.</summary>
public static class QualityUtility
{
    public static void ApplyQuality(DeviceSpecificSettingsStorage storage) => ApplyQuality(storage.CurrentDeviceSpecific, storage.QualityIndex);

    public static void ApplyQuality(DeviceSpecificInfo info, int index)
    {
        Quality.Current.Level = index;
        if (info.PipelineAsset is not null)
        {
            Quality.Current.Pipeline = info.PipelineAsset;
        }
    }
}
