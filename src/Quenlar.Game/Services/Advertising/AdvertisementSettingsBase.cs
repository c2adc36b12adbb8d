using Quenlar.Game.Framework.Settings;

namespace Quenlar.Game.Services.Advertising;

/// <summary>Stands for one ad service in content.</summary>
public abstract class AdvertisementSettingsBase : Asset
{
    private AdvertisementImplemantationBase? _implementation;

    /// <summary>Whether to open the service's debugging view once it is ready.</summary>
    [Data] public bool UseDebug { get; private set; }

    [Data] public Color BannerBackgroundColor { get; private set; }

    public AdvertisementImplemantationBase? Implementation => _implementation ??= NewImplementation;

    protected abstract AdvertisementImplemantationBase? NewImplementation { get; }
}

public sealed class MultiPlatformAdvertisementSettings : MultiPlatformInfo<AdvertisementSettingsBase>;
