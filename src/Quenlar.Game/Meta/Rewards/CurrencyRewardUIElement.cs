using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Rewards;

/// <summary>A reward that flies to its counter, which counts up when the first unit arrives.</summary>
public class CurrencyRewardUIElement : RewardUIElementBase
{
    /// <param name="shouldCollectReward">Paid at once, in this frame; the flight only shows it. False for a reward that was paid already.</param>
    public override void Collect(bool shouldCollectReward)
    {
        // Held here, because the element may be disposed while the units are still in the air.
        if (Reward is { } reward)
        {
            if (shouldCollectReward)
            {
                HeldRewards.Pay(reward);
            }

            var from = new CurrencyAnimationSpawnInfo { SpawnPosition = ImageTransform.Position };
            ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>()!
                .PlayCurrencyAnimation(reward.RewardType, from, () => CompleteCollect(false), () => HeldRewards.Show(reward));
        }
    }
}
