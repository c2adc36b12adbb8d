using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Meta.Rewards;

/// <summary>
/// Pays a reward in the frame of the act that earns it, while the counters go on showing the old balance until the reward's
/// arrival is shown, by a flight or an opening chest. Then a game that ends in between has been paid all the same.
/// </summary>
public static class HeldRewards
{
    public static void Pay(RewardSO reward)
    {
        switch (reward.RewardType)
        {
            case RewardTypes.CurrencyMain:
                MainMoneyHandler.Instance.CollectWithoutUpdateBalance(reward);
                break;
            case RewardTypes.Key:
                KeysCurrencyHandler.Instance.CollectWithoutUpdateBalance(reward);
                break;
            default:
                reward.Collect();
                break;
        }
    }

    /// <summary>Lets the counter of a reward paid by <see cref="Pay"/> count up to it.</summary>
    public static void Show(RewardSO reward)
    {
        switch (reward.RewardType)
        {
            case RewardTypes.CurrencyMain:
                MainMoneyHandler.Instance.ShowHeld();
                break;
            case RewardTypes.Key:
                KeysCurrencyHandler.Instance.ShowHeld();
                break;
        }
    }
}
