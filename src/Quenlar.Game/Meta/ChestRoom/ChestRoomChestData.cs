using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>One visit to the chest room: a pool of rewards to start with, and another for each video.</summary>
public sealed class ChestRoomChestData(int startSlotsCount, int addSlotsCount, int attempts, List<List<RewardSO>> chestRewards)
{
    private readonly int _addSlotsCount = addSlotsCount;
    private readonly int _startAttempsCount = attempts;
    private readonly List<List<RewardSO>> _chestRewards = chestRewards;

    public int CanOpenSlotsCount { get; set; } = startSlotsCount;

    public int AttemptsLeft { get; private set; } = attempts;

    /// <summary>Takes a reward out of the current pool; none if that is empty.</summary>
    public RewardSO? GetReward()
    {
        var pool = _chestRewards[_startAttempsCount - AttemptsLeft];
        if (pool.Count == 0)
        {
            return null;
        }

        var reward = pool.GetRandomElement(out var index);
        pool.RemoveAt(index);
        return reward;
    }

    /// <returns>False if no attempt was left.</returns>
    public bool AddSlots()
    {
        if (AttemptsLeft <= 0)
        {
            return false;
        }

        CanOpenSlotsCount += _addSlotsCount;
        AttemptsLeft--;
        return true;
    }
}
