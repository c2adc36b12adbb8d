using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Meta.Rewards;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Chests;

/// <summary>The prize that a chest may hold, and its chance in percent.</summary>
public readonly record struct ChestBestReward(float Chance, RewardSO? Reward, GroupRewardSO? Group);

/// <summary>A chest. Its content is drawn when first looked at, and its best reward gets likelier with every try.</summary>
public sealed class ChestReward : RewardSO
{
    public const float MaxChance = 100;

    [Data(Required = true)] private string _chestId = "";
    [Data] private RewardUIElementBase? _bestUiElement;

    /// <summary>The first group is the filler; the last holds the best reward.</summary>
    [Data(Required = true)] private List<RewardsChanceInfo> _rewardsChanceInfos = [];
    [Data] private Sprite? _chestSprite;
    [Data(Required = true)] private RewardChestModel _chestModel = null!;
    [Data] private MinMaxInt _rewardsCount = MinMaxInt.One;
    [Data] private bool _disableBestReward;

    private List<RewardSO> _rewards = [];
    private ChestBestReward _bestReward;

    public override bool CanCollect => true;

    public override float RewardWeight => 0;

    public override string RewardType => RewardTypes.Chest;

    public override Sprite? Sprite => _chestSprite;

    public override string Text => GameContainer.Instance.TextsSettings.ChestText;

    public override string Id => _chestId;

    public RewardUIElementBase? BestUiElement => _bestUiElement;

    public bool DisableBestReward => _disableBestReward;

    public RewardChestModel ChestModel => _chestModel;

    public List<RewardSO> Rewards
    {
        get
        {
            if (_rewards.Count == 0)
            {
                FillRewards();
            }

            return _rewards;
        }
    }

    /// <summary>While there is no best reward left to win, every read draws the whole chest anew.</summary>
    public ChestBestReward BestReward
    {
        get
        {
            if (_bestReward.Reward is null)
            {
                FillRewards();
            }

            // Worked out on every read, so that it follows the saved tries through skips and erased saves.
            return _bestReward with { Chance = _rewardsChanceInfos[^1].GetChance(OpenTriesCount) };
        }
    }

    /// <summary>The tries since the best reward was last won.</summary>
    public int OpenTriesCount
    {
        get => Saves.Default.LoadCount(TriesKey);
        set => Saves.Default.Save(TriesKey, value);
    }

    private string TriesKey => _chestId + "_tries_count";

    public void FillRewards()
    {
        var tries = OpenTriesCount;
        var count = _rewardsCount.RandomValue;
        var filler = _rewardsChanceInfos[0].Rewards;
        var lucky = DrawGroup(tries);

        _rewards = [];
        for (var slot = 0; slot < count; slot++)
        {
            var group = slot == 0 && !_disableBestReward ? lucky : filler;
            if ((group.Reward ?? filler.Reward) is { } reward)
            {
                _rewards.Add(reward);
            }
        }

        var best = _rewardsChanceInfos[^1];
        _bestReward = new ChestBestReward(best.GetChance(tries), best.Rewards.Reward, best.Rewards);
    }

    /// <summary>Grants the content without a popup.</summary>
    public override void Collect()
    {
        var rewards = Rewards;
        rewards.ForEach(reward => reward.Collect());
        Collected(IsBestAmong(rewards));
    }

    public bool IsBestAmong(List<RewardSO> rewards) => BestReward.Reward is { } best && rewards.Contains(best);

    public void Collected(bool isCollectBest)
    {
        OpenTriesCount = isCollectBest ? 0 : OpenTriesCount + 1;
        _rewards = [];
        _bestReward = default;
    }

    /// <summary>Counts a skipped chest as a try. What has been drawn stays in it.</summary>
    public void IncreaseChance()
    {
        if (_rewardsChanceInfos[^1].GetChance(OpenTriesCount + 1) <= MaxChance)
        {
            OpenTriesCount++;
        }
    }

    private GroupRewardSO DrawGroup(int tries)
    {
        var draw = Rng.Range(0f, _rewardsChanceInfos.Sum(info => info.GetChance(tries)));
        var reached = 0f;
        foreach (var info in _rewardsChanceInfos)
        {
            reached += info.GetChance(tries);
            if (draw < reached)
            {
                return info.Rewards;
            }
        }

        return _rewardsChanceInfos[0].Rewards;
    }

    /// <summary>A group of rewards, its weight in percent, and what each try adds to that.</summary>
    public readonly record struct RewardsChanceInfo(float Chance, float ChanceDelta, GroupRewardSO Rewards)
    {
        public float GetChance(int openCount) => Chance + (ChanceDelta * openCount);
    }
}
