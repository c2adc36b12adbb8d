/*
 * Turns the mediation service's events into the single true-or-false answer that the ad manager
 * waits for. Initialize checks the settings, starts the service and subscribes to its events, and
 * has to run before ads are loaded or shown, since those calls read the ad unit ids from the
 * settings. Each show call stores its callback, and the first event that settles the ad takes the
 * callback out and runs it, so later events for the same ad find nothing to call.
 */
using Quenlar.Engine.Platform.Ads;

namespace Quenlar.Game.Services.Advertising;

/// <summary>The adapter of the ad-mediation service. Only the first outcome of each ad is passed on.</summary>
public sealed class MediationAdvertisement : AdvertisementImplemantationBase
{
    private Action<bool>? _rewardedVideoCallback;
    private Action<bool>? _interstitialCallback;
    private Action? _initializeCallback;
    private MediationAdvertisementSettings _settings = null!;

    public override bool IsVideoReady => Service.IsRewardedReady(_settings.RewardedAdUnitId);

    public override bool IsInterstitialReady => Service.IsInterstitialReady(_settings.InterstitialAdUnitId);

    /// <summary>
    /// The banner is created in Initialize and LoadBanner is left empty, so there is no loading to
    /// wait for.
    /// </summary>
    public override bool IsBannerReady => true;

    private static IAdMediation Service => PlatformServices.Ads;

    /// <summary>
    /// A game may go without a banner: with a blank id, creating, showing and hiding it are all
    /// skipped.
    /// </summary>
    private bool HasBanner => _settings.BannerAdUnitId.Length > 0;

    public override void Initialize(AdvertisementSettingsBase? settings, Action? callback)
    {
        // Null, or the settings of another service, fails here before the service is touched.
        _settings = settings as MediationAdvertisementSettings
            ?? throw new ArgumentException($"Expected {nameof(MediationAdvertisementSettings)}.", nameof(settings));
        // Kept before the service starts, so that the callback is in place when its event arrives.
        _initializeCallback = callback;

        Service.SetKey(_settings.MediationSdkKey);
        Service.Initialize();
        Subscribe();
        if (HasBanner)
        {
            Service.CreateBanner(_settings.BannerAdUnitId, _settings.BannerPosition);
            Service.SetBannerBackground(_settings.BannerAdUnitId, _settings.BannerBackgroundColor);
        }
    }

    public override void LoadVideo() => Service.LoadRewarded(_settings.RewardedAdUnitId);

    public override void LoadInterstitial() => Service.LoadInterstitial(_settings.InterstitialAdUnitId);

    public override void ShowVideo(Action<bool>? callback)
    {
        // Stored before the call, so that it is in place even if the service reports a failure
        // straight away.
        _rewardedVideoCallback = callback;
        Service.ShowRewarded(_settings.RewardedAdUnitId);
    }

    public override void ShowInterstitial(Action<bool>? callback)
    {
        _interstitialCallback = callback;
        Service.ShowInterstitial(_settings.InterstitialAdUnitId);
    }

    public override void ShowBanner()
    {
        if (HasBanner)
        {
            Service.ShowBanner(_settings.BannerAdUnitId);
        }
    }

    public override void HideBanner()
    {
        if (HasBanner)
        {
            Service.HideBanner(_settings.BannerAdUnitId);
        }
    }

    /// <summary>Cleared before it runs, so that an ad shown from within the callback keeps its own.</summary>
    private static void InvokeOnce(ref Action<bool>? stored, bool isSuccess)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke(isSuccess);
    }

    /// <summary>
    /// Of the ad events, only display, failure to display, hiding and an earned reward can settle
    /// an ad, and a rewarded video is not settled by being displayed.
    /// </summary>
    private void Subscribe()
    {
        Service.Initialized += OnMediationInitialized;

        var interstitial = Service.Interstitial;
        interstitial.Loaded += OnInterstitialLoadedEvent;
        interstitial.LoadFailed += OnInterstitialFailedEvent;
        interstitial.FailedToDisplay += InterstitialFailedToDisplayEvent;
        interstitial.Hidden += OnInterstitialDismissedEvent;
        interstitial.Displayed += OnInterstitialShown;

        var rewarded = Service.Rewarded;
        rewarded.Loaded += OnRewardedAdLoadedEvent;
        rewarded.LoadFailed += OnRewardedAdFailedEvent;
        rewarded.FailedToDisplay += OnRewardedAdFailedToDisplayEvent;
        rewarded.Displayed += OnRewardedAdDisplayedEvent;
        rewarded.Clicked += OnRewardedAdClickedEvent;
        rewarded.Hidden += OnRewardedAdDismissedEvent;
        rewarded.RewardReceived += OnRewardedAdReceivedRewardEvent;
    }

    /// <summary>
    /// The stored callback goes first, so the manager has asked for its ads before the debugging
    /// view opens.
    /// </summary>
    private void OnMediationInitialized()
    {
        _initializeCallback?.Invoke();
        if (_settings.UseDebug)
        {
            Service.ShowDebugger();
        }
    }

    private void InterstitialFailedToDisplayEvent() => InvokeInterstitialCallback(false);

    /// <summary>
    /// Answers false only if nothing has settled the ad yet. Once Displayed has answered true the
    /// callback is cleared, and hiding the ad changes nothing.
    /// </summary>
    private void OnInterstitialDismissedEvent() => InvokeInterstitialCallback(false);

    private void OnInterstitialShown() => InvokeInterstitialCallback(true);

    private void OnRewardedAdFailedToDisplayEvent() => InvokeRewardedCallback(false);

    /// <summary>
    /// A video closed before its reward answers false. If the reward came first, the callback is
    /// already gone and the true answer stands.
    /// </summary>
    private void OnRewardedAdDismissedEvent() => InvokeRewardedCallback(false);

    private void OnRewardedAdReceivedRewardEvent() => InvokeRewardedCallback(true);

    // The manager's timers retry failed loads, so these need no answer.
    private void OnInterstitialLoadedEvent() { }

    private void OnInterstitialFailedEvent() { }

    private void OnRewardedAdLoadedEvent() { }

    private void OnRewardedAdFailedEvent() { }

    private void OnRewardedAdDisplayedEvent() { }

    private void OnRewardedAdClickedEvent() { }

    private void InvokeRewardedCallback(bool isSuccess) => InvokeOnce(ref _rewardedVideoCallback, isSuccess);

    private void InvokeInterstitialCallback(bool isSuccess) => InvokeOnce(ref _interstitialCallback, isSuccess);
}
