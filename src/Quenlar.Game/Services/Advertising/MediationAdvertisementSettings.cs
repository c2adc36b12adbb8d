using Quenlar.Engine.Platform.Ads;

namespace Quenlar.Game.Services.Advertising;

/// <summary>The key and the ad units of the platform's ad-mediation service.</summary>
public sealed class MediationAdvertisementSettings : AdvertisementSettingsBase
{
    [Data] public string MediationSdkKey { get; private set; } = "";

    [Data] public string InterstitialAdUnitId { get; private set; } = "";

    [Data] public string RewardedAdUnitId { get; private set; } = "";

    /// <summary>Empty for no banner.</summary>
    [Data] public string BannerAdUnitId { get; private set; } = "";

    [Data] public BannerPosition BannerPosition { get; private set; }

    protected override AdvertisementImplemantationBase NewImplementation => new MediationAdvertisement();
}
