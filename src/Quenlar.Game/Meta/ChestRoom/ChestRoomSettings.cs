using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>One pool of rewards, and the best one if it is among them.</summary>
public readonly record struct ChestRoomRewardsReturnData(List<RewardSO> rewards, RewardSO? bestReward);

/// <summary>What the chest room costs, how many chests may be opened, and what is in them.</summary>
public sealed class ChestRoomSettings : Asset
{
    [Data(Required = true)] public List<RewardSO> BaseRewards { get; set; } = [];

    [Data] public List<RewardSO> FirstPriorityBestRewards { get; set; } = [];

    /// <summary>The best rewards once the player has all those of first priority.</summary>
    [Data] public List<RewardSO> InfinityCollectionBestRewards { get; set; } = [];

    [Data] public bool ShouldSpendAllCurrency { get; set; } = true;

    [Data, Range(0)] public int CurrencyForOpenRoom { get; set; } = 3;

    [Data, Range(1, 100)] public int StartOpenSlotsCount { get; set; } = 3;

    [Data, Range(0, 100)] public int OpenSlotsCountPerAttempt { get; set; } = 3;

    /// <summary>How many videos one visit offers.</summary>
    [Data] public int UnlockAttempts { get; set; } = 2;

    /// <summary>The first pool that may hold the best reward.</summary>
    [Data] public int BestRewardAttemptIndexMin { get; set; } = 2;

    [Data] public Sprite? ClosedElementSprite { get; set; }

    [Data] public bool ShouldControlBanner { get; set; }

    [Data] public bool ShouldUseNewSkin { get; set; } = true;

    /// <summary>Where there is no best reward to be had, an ordinary one takes its place.</summary>
    public ChestRoomRewardsReturnData GetRewards(bool shouldGetBest, int count)
    {
        var best = shouldGetBest && count > 0 ? GetBestReward() : null;
        return new([.. Enumerable.Range(0, count).Select(i => i == 0 && best is not null ? best : GetBaseReward())], best);
    }

    public RewardSO? GetBestReward()
    {
        var wanted = FirstPriorityBestRewards.FindAll(reward => reward.CanCollect);
        return (wanted.Count > 0 ? wanted : InfinityCollectionBestRewards).GetRandomElement();
    }

    public RewardSO GetBaseReward() => BaseRewards.GetRandomElement(out _);
}
