using Quenlar.Game.Services.Toasts;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Meta.Spending;

/// <summary>The way of paying that spend buttons and spend settings have in common.</summary>
internal static class Payments
{
    /// <summary>Tells the player when the coins are not enough.</summary>
    public static void PayCoins(int price, Action<bool>? callback)
    {
        var isPaid = MainMoneyHandler.Instance.TrySpend(price);
        if (!isPaid)
        {
            ToastManager.Instance.ShowNoCurrency();
        }

        callback?.Invoke(isPaid);
    }
}
