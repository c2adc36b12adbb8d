/*
 * Pays for a spend with a video: spending is possible only while the device is online, and the
 * callback goes straight to the advertisement manager, which is given the placement too.
 */
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Services.Analytics;

namespace Quenlar.Game.Meta.Spending;

/// <summary>A spend button that shows a video.</summary>
public class AdSpendButton : SpendButton
{
    [Data] private string _text = "Free";

    public override string Text => _text;

    public override bool CanSpend => Device.IsOnline;

    public override string UnlockType => AnalyticsKeys.Skins.UnlockSkinTypes.RandomAds;

    protected override void TrySpend(Action<bool> callback) => AdvertisementManager.Instance.ShowVideo(callback, _placement);
}
