using Quenlar.Game.Meta.Rewards;

namespace Quenlar.Game.Meta.Chests;

/// <summary>Collects what came out of a chest, and reports when the last of it has been taken.</summary>
public class ChestPopupRewardsAnimator : Component
{
    protected List<RewardUIElementBase> _rewards = [];

    private Action? _callback;
    private int _leftCollectedRewardsCount;

    public virtual void Play(List<RewardUIElementBase> rewards, Action? callback)
    {
        Stop();

        // A copy, since the callback empties the caller's list.
        _rewards = [.. rewards];
        _callback = callback;
    }

    public virtual void CollectReward()
    {
        _leftCollectedRewardsCount = _rewards.Count;
        if (_rewards.Count == 0)
        {
            InvokeCallback();
        }

        foreach (var element in _rewards)
        {
            // The popup paid them when the chest was opened.
            element.OnCollected += RewardCollected;
            element.Collect(false);
        }
    }

    public void RewardCollected(RewardUIElementBase element)
    {
        element.OnCollected -= RewardCollected;
        if (--_leftCollectedRewardsCount == 0)
        {
            InvokeCallback();
        }
    }

    public void InvokeCallback() => _callback?.Invoke();

    /// <summary>Abandons the rewards that are under way, without calling back.</summary>
    public virtual void Stop() => _rewards.ForEach(element => element.OnCollected -= RewardCollected);
}
