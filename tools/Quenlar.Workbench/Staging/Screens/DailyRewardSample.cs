using Quenlar.Game.Framework.Timing;
using Quenlar.Game.Meta.Daily;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>Starts on the fourth day, and comes back a moment after it has closed, until the rewards run out.</summary>
internal sealed class DailyRewardSample : ScreenSample<BaseDailyRewardScreen>
{
    private const int DaysGone = 3;
    private const float Pause = 1.5f;

    public override void Open(ScreenBase screen)
    {
        for (var day = 0; day < DaysGone; day++)
        {
            DailyRewardManager.Instance.RewardClaimed();
        }

        Offer(screen);
    }

    private static void Offer(ScreenBase screen)
    {
        DailyRewardManager.Instance.StartDailyReward(checkIsReceivedToday: false);
        screen.OnHide += () => DelayManager.Instance.ExecuteInTimeUnscaled(Pause, () => Offer(screen));
    }
}
