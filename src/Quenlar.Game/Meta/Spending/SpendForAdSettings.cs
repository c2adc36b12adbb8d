/*
 * Takes a rewarded video as the price: the ad manager gets the caller's callback unchanged and
 * answers true only for an earned reward, while CanSpend merely asks whether the device is online.
 */
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Services.Analytics;

namespace Quenlar.Game.Meta.Spending;

/// <summary>Paying by watching a video.</summary>
public sealed class SpendForAdSettings : SpendSettingsBase
{
    [Data] private string _placement = "free_reward_for_ad";
    [Data] private string _text = "Free";

    public override string Text => _text;

    public override bool CanSpend => Device.IsOnline;

    public override string UnlockType => AnalyticsKeys.Skins.UnlockSkinTypes.RandomAds;

    public override void TrySpend(Action<bool> callback) => AdvertisementManager.Instance.ShowVideo(callback, _placement);
}
