namespace Quenlar.Game.Services.Advertising;

/// <summary>The adapter between the <see cref="AdvertisementManager"/> and one ad service.</summary>
public abstract class AdvertisementImplemantationBase
{
    public abstract bool IsVideoReady { get; }

    public abstract bool IsInterstitialReady { get; }

    public abstract bool IsBannerReady { get; }

    /// <param name="callback">Runs once the service is ready.</param>
    public abstract void Initialize(AdvertisementSettingsBase? settings, Action? callback);

    /// <param name="callback">Gets true if the reward was earned.</param>
    public abstract void ShowVideo(Action<bool>? callback);

    public abstract void ShowInterstitial(Action<bool>? callback);

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void LoadVideo() { }

    public virtual void LoadInterstitial() { }

    public virtual void LoadBanner() { }

    public virtual void OnApplicationPause(bool isPaused) { }
}
