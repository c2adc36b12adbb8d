/*
 * Offers two rewards through two claim buttons and reports which one was paid. Show stores both
 * rewards and arms the buttons. The default click pays directly, while the special click pays only
 * after a watched video, and both go through ConfirmReward, which collects and raises
 * OnRewardClaimed before the specific event follows.
 */
using MonetizationFramework.Localization;
using Quenlar.Game.Meta.Rewards;
using Quenlar.Game.Services.Advertising;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>A special reward for a video, and a default one for free.</summary>
public class ChooseRewardPanelBase : Component
{
    private const string Placement = "choose_reward";

    [Data(Required = true)] private ClaimRewardButton specialClaim = null!;
    [Data] private ClaimRewardButton? defaultClaim;
    [Data, TextKey] private string specialText = "";
    [Data, TextKey] private string defaultText = "";
    [Data] private bool isFormatSpecial;
    [Data] private bool isFormatDefault;

    private RewardSO? defaultReward;
    private RewardSO? specialReward;

    public event Action? OnDefaultClaimed;

    public event Action? OnSpecialClaimed;

    /// <summary>Gets true for the special reward.</summary>
    public event Action<bool>? OnRewardClaimed;

    public virtual void Show(RewardSO specialReward, RewardSO? defaultReward)
    {
        // Buttons left over from an earlier offer would pay twice.
        UnSubscribeFromButtons(true);
        this.specialReward = specialReward;
        this.defaultReward = defaultReward;
        specialClaim.Show(SpecialRewardClicked, GetSpecialText(specialReward.ToString()));
        defaultClaim?.Show(DefaultRewardClicked, GetDefaultText(defaultReward?.ToString()));
    }

    public string GetSpecialText(string? value) => RewardWording.Of(specialText, isFormatSpecial, value);

    public string GetDefaultText(string? value) => RewardWording.Of(defaultText, isFormatDefault, value);

    public void SpecialRewardClicked() => AdvertisementManager.Instance.ShowVideo(VideoEnded, Placement);

    public void DefaultRewardClicked()
    {
        // Taking the default ends the whole offer, so the special button is released as well.
        UnSubscribeFromButtons(true);
        ConfirmReward(false);
        OnDefaultClaimed?.Invoke();
    }

    /// <summary>
    /// A missing reward pays nothing, but the event is still raised.
    /// </summary>
    public virtual void ConfirmReward(bool isSpecial)
    {
        (isSpecial ? specialReward : defaultReward)?.Collect();
        OnRewardClaimed?.Invoke(isSpecial);
    }

    /// <summary>
    /// Triggers the claim from code and then releases both buttons, even though the video's result
    /// may come later.
    /// </summary>
    public void SimulateSpecialClick()
    {
        specialClaim.SimulateClick();
        UnSubscribeFromButtons(true);
    }

    public void SimulateDefaultClick()
    {
        defaultClaim?.SimulateClick();
        UnSubscribeFromButtons(true);
    }

    public void UnSubscribeFromButtons(bool unsubscribeDefault)
    {
        specialClaim.Hide();
        if (unsubscribeDefault)
        {
            defaultClaim?.Hide();
        }
    }

    private void VideoEnded(bool isWatched)
    {
        if (isWatched)
        {
            // Only the special button is released, so the default reward can still be claimed
            // afterwards. An unwatched video leaves both buttons armed.
            UnSubscribeFromButtons(false);
            ConfirmReward(true);
            OnSpecialClaimed?.Invoke();
        }
    }
}
