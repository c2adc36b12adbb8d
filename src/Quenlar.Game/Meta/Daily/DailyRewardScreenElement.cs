/*
 * Fills one cell of the daily popup: a background for the day's state, the reward's picture, the
 * day's number and a line of text below. The screen calls Initialize on each copy that it makes of
 * the template.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Daily;

/// <summary>One day in the daily reward popup.</summary>
public sealed class DailyRewardScreenElement : Component
{
    [Data(Required = true)] private Sprite receivedBackgroundSprite = null!;
    [Data(Required = true)] private Sprite currentReceiveBackgroundSprite = null!;
    [Data(Required = true)] private Sprite notReceivedBackgroundSprite = null!;
    [Data(Required = true), Auto(Search.Self)] private Image backgroundImage = null!;
    [Data(Required = true)] private Image rewardImage = null!;
    [Data(Required = true)] private Label topText = null!;
    [Data(Required = true)] private Label bottomText = null!;

    public void Initialize(DailyRewardInfoStruct rewardInfo, DailyRewardStates state)
    {
        // A state other than the two named here, such as NotReceived, gets the last background.
        backgroundImage.Sprite = state switch
        {
            DailyRewardStates.Received => receivedBackgroundSprite,
            DailyRewardStates.CurrentReceive => currentReceiveBackgroundSprite,
            _ => notReceivedBackgroundSprite,
        };
        rewardImage.Sprite = rewardInfo.reward.Sprite;
        // Days count from 0, so day 0 is shown as 1.
        topText.Text = (rewardInfo.dayIndex + 1).ToString();
        bottomText.Text = rewardInfo.reward is IHasAmount counted ? counted.Amount.ToString() : rewardInfo.reward.Text;
    }
}
