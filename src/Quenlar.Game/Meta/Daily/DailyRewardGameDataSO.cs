/*
 * Cuts the list of rewards into pages of nine and returns the page that holds a given day.
 * Initialize only logs a list whose length does not fit the pages; it neither throws nor corrects
 * it.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Daily;

/// <summary>One day's reward; days count from 0.</summary>
public readonly record struct DailyRewardInfoStruct(RewardSO reward, int dayIndex);

/// <summary>The days that are shown together.</summary>
public readonly record struct DailyRewardsStack(List<DailyRewardInfoStruct> stack, int currentRewardIndexInStack);

/// <summary>The sequence of daily rewards.</summary>
public class DailyRewardGameDataSO : Asset
{
    public const int amountRewardsInStack = 9;

    [Data] private List<RewardSO> rewards = [];

    public List<RewardSO> Rewards => rewards;

    public virtual void Initialize()
    {
        if (rewards.Count < amountRewardsInStack)
        {
            Log.Error($"amount of rewards is less than {amountRewardsInStack}");
        }

        // An empty list passes this test, as 0 % 9 is 0, and is reported by the one above alone.
        if (rewards.Count % amountRewardsInStack != 0)
        {
            Log.Error($"amount of rewards must be a multiple of {amountRewardsInStack}");
        }
    }

    public DailyRewardInfoStruct GetRewardForDay(int dayIndex) => new(rewards[dayIndex], dayIndex);

    public DailyRewardsStack GetCurrentRewardsStack(int currentDayIndex)
    {
        // Day 12 gives index 3 and first day 9, so its page covers days 9 to 17.
        var indexInStack = currentDayIndex % amountRewardsInStack;
        var firstDay = currentDayIndex - indexInStack;
        // The clamp keeps a partial last page inside the list: with 20 rewards, first day 18
        // leaves 2 days.
        var days = Enumerable.Range(firstDay, Math.Clamp(rewards.Count - firstDay, 0, amountRewardsInStack));
        return new DailyRewardsStack([.. days.Select(GetRewardForDay)], indexInStack);
    }
}
