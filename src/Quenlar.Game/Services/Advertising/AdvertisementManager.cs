/*
 * Stands between the game and one ad adapter, which starts as the dummy and is replaced in
 * Initialize if the platform settings supply another. Videos and interstitials each have a timer
 * that keeps checking and asks for a load when none is ready. Both are shown through
 * ShowFullScreen, which pauses the sounds and, when the adapter answers, resumes them, reports the
 * result and starts the lock that spaces out interstitials. Rewarded videos pass that lock by, and
 * banners have neither timer nor lock.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Framework.Timing.CustomUpdate;
using Quenlar.Game.Services.Analytics;
using Quenlar.Game.Services.Network;
using Quenlar.Game.Services.Toasts;
using static Quenlar.Game.Services.Analytics.AnalyticsKeys;

namespace Quenlar.Game.Services.Advertising;

/// <summary>The game's one way to ads: it decides when they may be shown, keeps them loaded and reports every attempt.</summary>
public class AdvertisementManager : SingletonComponent<AdvertisementManager>
{
    private const string AdsDisabledKey = "is_ads_disabled";
    private const float LoadRetryTime = 5;

    [Data] private MultiPlatformAdvertisementSettings platformSettings = new();
    [Data] private float timeBetweenAds;
    [Data, Range(0, 1000)] private int levelsCountToShowInters;
    [Data] private float startAdLockDuration;

    private AdvertisementImplemantationBase currentAdvertisement = new DummyAdvertisement();
    private UnscaledTimer? adLockerTimer;
    private UnscaledTimer? interstitialLoadTimer;
    private UnscaledTimer? rewardedVideoLoadTimer;

    public event Action<bool>? OnAdsDisablingChanged;

    public event Action? OnInitialized;

    public AdvertisementImplemantationBase CurrentAdvertisement => currentAdvertisement;

    public virtual int CompletedLevelsCount => StatisticsManager.Instance.FullCompletedLevelsCount;

    public bool HasInternet => NetworkManager.Instance.HasNetwork;

    /// <summary>
    /// A timer that was never created counts as no lock.
    /// </summary>
    public bool CanShowAd => adLockerTimer is not { IsRunning: true } && !IsAdsDisabled;

    /// <summary>Keeps interstitials and the banner away; rewarded videos stay.</summary>
    public bool IsAdsDisabled
    {
        get => Saves.Default.Load(AdsDisabledKey, false);
        // The choice is saved first, so that listeners reading the property get the new value.
        // They are told even when the value is the same as before.
        set
        {
            Saves.Default.Save(AdsDisabledKey, value);
            if (value)
            {
                HideBanner();
            }

            OnAdsDisablingChanged?.Invoke(value);
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        // Replaced before the adapter starts, because the callback may run at once, as the dummy's
        // does, and it loads through this field.
        currentAdvertisement = platformSettings.Value?.Implementation ?? currentAdvertisement;
        currentAdvertisement.Initialize(platformSettings.Value, () =>
        {
            OnInitialized?.Invoke();
            TryLoadAll(isForce: true);
        });

        if (startAdLockDuration > 0)
        {
            AddAdLocker(startAdLockDuration);
        }

        NetworkManager.Instance.OnNetworkReachabilityChanged += LoadWhenBackOnline;
    }

    public void TryLoadAll(bool isForce)
    {
        TryLoadInterstitial(isForce);
        TryLoadVideo(isForce);
        TryLoadBanner(isForce);
    }

    /// <summary>From the first call on, this repeats itself for as long as the game runs.</summary>
    public void TryLoadVideo(bool isForce)
    {
        if (isForce || !currentAdvertisement.IsVideoReady)
        {
            currentAdvertisement.LoadVideo();
        }

        // Restarting the one timer keeps a single chain of checks; if the old one ran on, every
        // extra call would add another chain that repeats itself.
        Restart(ref rewardedVideoLoadTimer, LoadRetryTime).OnComplete += () => TryLoadVideo(false);
    }

    /// <inheritdoc cref="TryLoadVideo"/>
    public void TryLoadInterstitial(bool isForce)
    {
        if (isForce || !currentAdvertisement.IsInterstitialReady)
        {
            currentAdvertisement.LoadInterstitial();
        }

        Restart(ref interstitialLoadTimer, LoadRetryTime).OnComplete += () => TryLoadInterstitial(false);
    }

    /// <summary>
    /// No timer repeats this, so a banner that is not ready waits for the next caller.
    /// </summary>
    public void TryLoadBanner(bool isForce)
    {
        if (isForce || !currentAdvertisement.IsBannerReady)
        {
            currentAdvertisement.LoadBanner();
        }
    }

    /// <param name="showCallback">Gets true only if the reward was earned.</param>
    public virtual void ShowVideo(Action<bool>? showCallback, string placement)
    {
        // Reported before the checks, so that requests which fail for want of a network or a video
        // are counted too.
        ReportAvailability(AdType.Rewarded, placement, currentAdvertisement.IsVideoReady);
        if (!HasInternet)
        {
            ShowNoInternet();
            showCallback?.Invoke(false);
        }
        else if (!currentAdvertisement.IsVideoReady)
        {
            // Asks for a video now rather than at the next check, which moves a full interval
            // away.
            TryLoadVideo(false);
            ShowNoVideo();
            showCallback?.Invoke(false);
        }
        else
        {
            ShowFullScreen(AdType.Rewarded, placement, currentAdvertisement.ShowVideo, isSuccess =>
            {
                TryLoadVideo(false);
                showCallback?.Invoke(isSuccess);
            });
        }
    }

    /// <param name="callback">Always runs once: with true if an interstitial was attempted, however it went.</param>
    public virtual void ShowInterstitial(string placement, Action<bool>? callback = null)
    {
        // Blocked requests end here without any analytics. With a threshold of 3, a player with 2
        // completed levels gets false; with 3 completed, only the lock and the disabling can still
        // block.
        if (CompletedLevelsCount < levelsCountToShowInters || !CanShowAd)
        {
            callback?.Invoke(false);
            return;
        }

        ReportAvailability(AdType.Interstitial, placement, currentAdvertisement.IsInterstitialReady);
        if (currentAdvertisement.IsInterstitialReady)
        {
            ShowFullScreen(AdType.Interstitial, placement, currentAdvertisement.ShowInterstitial, _ => Finish(wasAttempted: true));
        }
        else
        {
            Finish(wasAttempted: false);
        }

        void Finish(bool wasAttempted)
        {
            TryLoadInterstitial(false);
            callback?.Invoke(wasAttempted);
        }
    }

    /// <returns>False if ads are disabled.</returns>
    public virtual bool ShowBanner(string placement)
    {
        if (IsAdsDisabled)
        {
            return false;
        }

        TryLoadBanner(false);
        AdShowStarted(AdType.Banner, placement);
        // The adapter's ShowBanner gives no answer, so readiness beforehand is reported as the
        // result. The caller gets true either way.
        AdShowed(AdType.Banner, placement, currentAdvertisement.IsBannerReady);
        currentAdvertisement.ShowBanner();
        return true;
    }

    public virtual void HideBanner() => currentAdvertisement.HideBanner();

    public virtual void ShowNoVideo() => ToastManager.Instance.ShowNoVideo();

    public virtual void ShowNoInternet() => ToastManager.Instance.ShowNoNetwork();

    public void AddAdLocker() => AddAdLocker(timeBetweenAds);

    /// <summary>Keeps interstitials away for some real seconds, in place of any running lock.</summary>
    public void AddAdLocker(float time) => Restart(ref adLockerTimer, time);

    public void SwitchGameAvailability(bool isAvailable)
    {
        if (isAvailable)
        {
            SoundManager.Instance.ResumeAll();
        }
        else
        {
            SoundManager.Instance.PauseAll();
        }
    }

    protected virtual void AdShowStarted(AdType adType, string placement) =>
        AnalyticsManager.Instance.SendEvent(Ads.VideoAdsStarted, Describe(adType, placement, Ads.AdShowedResult.Start));

    protected virtual void AdShowed(AdType adType, string placement, bool isSuccess)
    {
        var parameters = Describe(adType, placement, isSuccess ? Ads.AdShowedResult.Watched : Ads.AdShowedResult.Canceled);
        parameters.Add(GameContainer.Instance.CurrentLevelAnalyticsInfo.Parameters());
        AnalyticsManager.Instance.SendEvent(Ads.VideoAdsWatch, parameters);
    }

    protected override void OnPause(bool isPaused) => currentAdvertisement.OnApplicationPause(isPaused);

    /// <summary>
    /// A new timer is made each time, so handlers attached to the old one do not carry over and the
    /// caller attaches its own.
    /// </summary>
    private static UnscaledTimer Restart(ref UnscaledTimer? timer, float time)
    {
        timer?.Stop();
        timer = new UnscaledTimer(time);
        timer.Start();
        return timer;
    }

    /// <summary>
    /// Coming back online asks for every kind of ad afresh without waiting for the timers; going
    /// offline changes nothing here.
    /// </summary>
    private void LoadWhenBackOnline(bool hasNetwork)
    {
        if (hasNetwork)
        {
            TryLoadAll(isForce: true);
        }
    }

    /// <summary>
    /// The adapter must answer exactly once: with no answer the sounds stay paused, and a second
    /// answer would report and lock again.
    /// </summary>
    private void ShowFullScreen(AdType adType, string placement, Action<Action<bool>> show, Action<bool> afterwards)
    {
        AdShowStarted(adType, placement);
        SwitchGameAvailability(false);
        show(isSuccess =>
        {
            SwitchGameAvailability(true);
            AdShowed(adType, placement, isSuccess);
            // Locked before the caller's callback, so that an interstitial asked for from within
            // it is held back while the lock runs. Failed ads and rewarded videos start the lock
            // too.
            AddAdLocker();
            afterwards(isSuccess);
        });
    }

    private void ReportAvailability(AdType adType, string placement, bool isReady) => AnalyticsManager.Instance.SendEvent(
        Ads.VideoAdsAvailable, Describe(adType, placement, isReady ? Ads.AdTryShowResult.Success : Ads.AdTryShowResult.NotAvailable));

    private Dictionary<string, object> Describe(AdType adType, string placement, string result) => new()
    {
        [Ads.Parameters.AdType] = adType.ToString().ToLowerInvariant(),
        [Ads.Parameters.Placement] = placement,
        [Ads.Parameters.Result] = result,
        [Ads.Parameters.Connection] = HasInternet,
    };
}
