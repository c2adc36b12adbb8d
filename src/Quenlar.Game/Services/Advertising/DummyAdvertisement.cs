namespace Quenlar.Game.Services.Advertising;

/// <summary>The adapter of a game with no ad service: nothing is ever ready.</summary>
public sealed class DummyAdvertisement : AdvertisementImplemantationBase
{
    public override bool IsVideoReady => false;

    public override bool IsInterstitialReady => false;

    public override bool IsBannerReady => false;

    public override void Initialize(AdvertisementSettingsBase? settings, Action? callback) => callback?.Invoke();

    public override void ShowVideo(Action<bool>? callback) => callback?.Invoke(true);

    public override void ShowInterstitial(Action<bool>? callback) => callback?.Invoke(true);
}
