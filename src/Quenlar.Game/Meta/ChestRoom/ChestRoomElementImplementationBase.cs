using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>Shows a slot's reward as it is collected: a subclass may animate the currency, which has been paid already.</summary>
public class ChestRoomElementImplementationBase : Component
{
    public virtual void CollectCurrencyReward(RewardSO reward, Action callback) => callback();

    public void CollectReward(bool isCurrency, RewardSO reward, Action callback)
    {
        if (isCurrency)
        {
            CollectCurrencyReward(reward, callback);
        }
        else
        {
            callback();
        }
    }
}
