namespace Quenlar.ResourcesFramework;

/// <summary>Chooses among the rewards that can be collected. Those of equal weight keep their order.</summary>
public static class ResourceUtils
{
    public static List<T> BestReward<T>(IList<T> rewards, int count) where T : RewardSO =>
        rewards.Where(reward => reward.CanCollect).OrderByDescending(reward => reward.RewardWeight).GetFirstNElements(count);

    public static List<T> WorstReward<T>(IList<T> rewards, int count) where T : RewardSO =>
        rewards.Where(reward => reward.CanCollect).OrderBy(reward => reward.RewardWeight).GetFirstNElements(count);
}
