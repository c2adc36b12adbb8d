using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Rewards;

/// <summary>A reward that flies to its counter, and is paid when the first unit arrives.</summary>
public class CurrencyRewardUIElement : RewardUIElementBase
{
    /// <param name="shouldCollectReward">Not used: the reward is always paid.</param>
    public override void Collect(bool shouldCollectReward)
    {
        // Held here, because the element may be disposed while the units are still in the air.
        if (Reward is { } reward)
        {
            var from = new CurrencyAnimationSpawnInfo { SpawnPosition = ImageTransform.Position };
            ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>()!
                .PlayCurrencyAnimation(reward.RewardType, from, () => CompleteCollect(false), reward.Collect);
        }
    }
}
