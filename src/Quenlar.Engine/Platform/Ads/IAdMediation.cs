namespace Quenlar.Engine.Platform.Ads;

/// <summary>An ad-mediation service. Its notifications come on the main thread, never from within the call that caused them.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    AdEvents Rewarded { get; }

    AdEvents Interstitial { get; }

    void SetKey(string key);

    void Initialize();

    void ShowDebugger();

    bool IsRewardedReady(string unitId);

    void LoadRewarded(string unitId);

    /// <summary>Uses the loaded video up: displayed, the reward if it was watched to the end, then hidden.</summary>
    void ShowRewarded(string unitId);

    bool IsInterstitialReady(string unitId);

    void LoadInterstitial(string unitId);

    /// <summary>Uses the loaded interstitial up: displayed, then hidden.</summary>
    void ShowInterstitial(string unitId);

    void CreateBanner(string unitId, BannerPosition position);

    void SetBannerBackground(string unitId, Color color);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
