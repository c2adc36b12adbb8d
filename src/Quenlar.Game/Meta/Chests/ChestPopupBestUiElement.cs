using Quenlar.Game.Meta.Rewards;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Chests;

/// <summary>Shows a chest's best reward and the chance of winning it.</summary>
public sealed class ChestPopupBestUiElement : RewardUIElementBase
{
    [Data] private string _chanceFormat = "{0}%";

    public override void Initialize(RewardSO info)
    {
        base.Initialize(info);
        if (info is not ChestReward chest)
        {
            return;
        }

        if (chest.BestReward is { Reward: { } reward } best)
        {
            _rewardText?.Text = string.Format(_chanceFormat, best.Chance);
            _rewardImage.Sprite = reward.Sprite;
        }
        else
        {
            _collectSwitcher.SwitchActivity(false);
        }
    }

    /// <summary>Does nothing: the chest's own text and picture are not what is shown.</summary>
    public override void Refresh() { }
}
