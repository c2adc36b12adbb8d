/*
 * Collecting this reward sets the ad manager's disabled flag, and collecting it again changes
 * nothing. Type and text come from content; the weight is fixed.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Services.Advertising;

/// <summary>Switches interstitials and the banner off for good.</summary>
public sealed class NoAdsReward : RewardSO
{
    [Data] private string _rewardType = "";
    [Data] private string _text = "";

    public override bool CanCollect => true;

    public override float RewardWeight => 1;

    public override string RewardType => _rewardType;

    public override string Text => _text;

    public override void Collect() => AdvertisementManager.Instance.IsAdsDisabled = true;
}
