using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Rewards;

/// <summary>Stands for one reward of a list: a random one each time, or one that is remembered until it has been had.</summary>
public sealed class GroupRewardSO : RewardSO
{
    public const string RememberedPrefix = "remembered_group_reward_";

    [Data] private bool _shouldRememberReward;
    [Data] private List<RewardSO> _rewards = [];
    [Data] private string _groupId = "";
    [Data] private bool _canCollect;
    [Data] private float _rewardWeight;
    [Data] private string _rewardType = "";
    [Data] private string _text = "";

    private RewardSO? _rememberedReward;

    public override bool CanCollect => _canCollect;

    public override float RewardWeight => _rewardWeight;

    public override string RewardType => _rewardType;

    public override string Text => _text;

    /// <summary>Unless the group remembers, every read draws anew.</summary>
    public RewardSO? Reward => !_shouldRememberReward ? _rewards.GetRandomElement()
        : _rememberedReward is { CanCollect: true } ? _rememberedReward
        : _rememberedReward = RememberedReward is { CanCollect: true } saved ? saved : RememberNext();

    public RewardSO? RememberedReward => RememberedId is { Length: > 0 } id ? _rewards.Find(reward => reward.Id == id) : null;

    public string RememberedId
    {
        get => Saves.Default.Load(RememberedPrefix + _groupId, "");
        set => Saves.Default.Save(RememberedPrefix + _groupId, value);
    }

    /// <summary>Does nothing: it is <see cref="Reward"/> that gets collected.</summary>
    public override void Collect() { }

    private RewardSO? RememberNext()
    {
        var next = _rewards.Find(reward => reward.CanCollect);
        RememberedId = next?.Id ?? "";
        return next;
    }
}
