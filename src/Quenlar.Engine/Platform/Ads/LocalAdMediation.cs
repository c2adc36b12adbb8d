/*
 * Keeps track of which ad formats are loaded, which one is showing and how the banner stands, and
 * reports changes as a real service would. Loading, notices and presenting are posted to the
 * runtime, so no handler runs inside the call that caused it. An ad goes from Load through Show to
 * Present, and stays up until Close. Unit ids are ignored here: there is one slot per format.
 */
namespace Quenlar.Engine.Platform.Ads;

/// <summary>The bookkeeping of an ad service that needs no network. Subclasses decide what it means to present an ad.</summary>
public abstract class LocalAdMediation : IAdMediation
{
    private readonly Runtime _runtime = Runtime.Current;
    /// <summary>
    /// Holds the formats themselves, so loading one twice still gives a single showing.
    /// </summary>
    private readonly HashSet<AdEvents> _loaded = [];
    private AdEvents? _showing;
    private bool _hasBanner;

    public event Action? Initialized;

    public AdEvents Rewarded { get; } = new();

    public AdEvents Interstitial { get; } = new();

    public bool IsShowing => _showing is not null;

    public bool IsBannerShown { get; private set; }

    public BannerPosition BannerPosition { get; private set; }

    public Color BannerBackground { get; private set; }

    public virtual void SetKey(string key)
    {
    }

    /// <summary>
    /// The event is read when the posted action runs, so a handler added just after this call is
    /// still told.
    /// </summary>
    public virtual void Initialize() => _runtime.Post(() => Initialized?.Invoke());

    public abstract void ShowDebugger();

    public virtual bool IsRewardedReady(string unitId) => _loaded.Contains(Rewarded);

    public void LoadRewarded(string unitId) => Load(Rewarded);

    /// <summary>
    /// Readiness is worked out before Show is entered, which erases the loaded mark.
    /// </summary>
    public void ShowRewarded(string unitId) => Show(Rewarded, IsRewardedReady(unitId));

    public virtual bool IsInterstitialReady(string unitId) => _loaded.Contains(Interstitial);

    public void LoadInterstitial(string unitId) => Load(Interstitial);

    public void ShowInterstitial(string unitId) => Show(Interstitial, IsInterstitialReady(unitId));

    public void CreateBanner(string unitId, BannerPosition position)
    {
        _hasBanner = true;
        BannerPosition = position;
    }

    public void SetBannerBackground(string unitId, Color color) => BannerBackground = color;

    /// <summary>
    /// Has no effect until CreateBanner has been called.
    /// </summary>
    public void ShowBanner(string unitId) => IsBannerShown = _hasBanner;

    public void HideBanner(string unitId) => IsBannerShown = false;

    /// <summary>Takes down the ad that is up, if any. Only a video can pay a reward.</summary>
    public void Close(bool withReward)
    {
        if (_showing is not { } ad)
        {
            return;
        }

        // Cleared at once, so a second Close does nothing and cannot pay the reward again.
        _showing = null;
        if (withReward && ad == Rewarded)
        {
            Notify(ad, AdNotice.RewardReceived);
        }

        Notify(ad, AdNotice.Hidden);
    }

    protected virtual bool CanLoad(AdEvents format) => true;

    protected virtual bool CanDisplay(AdEvents format) => true;

    /// <summary>Puts the ad up, just after it was reported as displayed. It stays until <see cref="Close"/>.</summary>
    protected abstract void Present(AdEvents format);

    /// <summary>
    /// CanLoad is asked when the posted action runs, not when the load is requested.
    /// </summary>
    private void Load(AdEvents format) => _runtime.Post(() =>
    {
        var canLoad = CanLoad(format);
        if (canLoad)
        {
            _loaded.Add(format);
        }

        format.Raise(canLoad ? AdNotice.Loaded : AdNotice.LoadFailed);
    });

    private void Show(AdEvents format, bool isReady)
    {
        // The load is spent even if showing fails. With an interstitial up, ShowRewarded reports
        // FailedToDisplay and the video must be loaded again.
        _loaded.Remove(format);
        if (!isReady || IsShowing || !CanDisplay(format))
        {
            Notify(format, AdNotice.FailedToDisplay);
            return;
        }

        // Set before anything is posted, so another Show in the meantime is refused.
        _showing = format;
        Notify(format, AdNotice.Displayed);
        _runtime.Post(() => Present(format));
    }

    private void Notify(AdEvents format, AdNotice notice) => _runtime.Post(() => format.Raise(notice));
}
