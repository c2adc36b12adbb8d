using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Daily;

/// <summary>The days for the daily reward popup to show.</summary>
public sealed class DailyRewardScreenInfo : ScreenBaseShowInfo
{
    public DailyRewardsStack dailyRewardsStack;
}
