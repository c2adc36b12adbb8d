/*
 * Remembers whether the banner is up, so that repeated calls to show or hide it reach the ad
 * manager and the listeners only on a change.
 */
namespace Quenlar.Game.Services.Advertising;

/// <summary>Switches the banner, and takes it down when ads are disabled.</summary>
public sealed class BannerController : SingletonComponent<BannerController>
{
    private bool bannerEnabled;

    public event Action<bool>? OnBannerActivityChanged;

    public void ShowBanner()
    {
        // A refusal leaves the flag off, so a later call can try again.
        if (!bannerEnabled && AdvertisementManager.Instance.ShowBanner(""))
        {
            bannerEnabled = true;
            OnBannerActivityChanged?.Invoke(true);
        }
    }

    public void HideBanner()
    {
        if (bannerEnabled)
        {
            AdvertisementManager.Instance.HideBanner();
            bannerEnabled = false;
            OnBannerActivityChanged?.Invoke(false);
        }
    }

    protected override void OnEnable() => AdvertisementManager.Instance.OnAdsDisablingChanged += HideIfDisabled;

    protected override void OnDisable() => AdvertisementManager.Instance.OnAdsDisablingChanged -= HideIfDisabled;

    /// <summary>
    /// The manager has already taken the banner down by now; this clears the flag and tells the
    /// listeners, so that the banner can be shown again later.
    /// </summary>
    private void HideIfDisabled(bool isDisabled)
    {
        if (isDisabled)
        {
            HideBanner();
        }
    }
}
