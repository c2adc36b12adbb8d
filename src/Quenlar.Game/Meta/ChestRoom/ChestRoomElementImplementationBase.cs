using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>Decides when a slot's reward is paid: at once, unless a subclass animates the currency first.</summary>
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
