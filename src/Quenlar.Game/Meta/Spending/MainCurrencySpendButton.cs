/*
 * Pays for a spend with coins, at a price that rises with SpendOffsetMultiplier. The text, the
 * balance check and the payment all read Price, so they agree, and from Show until Hide a change
 * of balance refreshes the button.
 */
using Quenlar.Game.Services.Analytics;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Meta.Spending;

/// <summary>A spend button that takes coins.</summary>
public class MainCurrencySpendButton : SpendButton
{
    [Data, Range(0)] private int _increaseDeltaValue;

    public int SpendOffsetMultiplier { get; set; }

    public override string Text => string.Format("{0}", Price);

    public override string SpendText => Price.ToString();

    public override bool CanSpend => MainMoneyHandler.Instance.IsEnoughCurrency(Price);

    public override string UnlockType => AnalyticsKeys.Skins.UnlockSkinTypes.RandomCurrency;

    /// <summary>
    /// With a Cost of 100, a delta of 50 and a multiplier of 3, the price is 250.
    /// </summary>
    private int Price => Cost + (_increaseDeltaValue * SpendOffsetMultiplier);

    public override void Show()
    {
        base.Show();
        // Removing first leaves a single handler even if Show runs twice; removing one that is not
        // there does nothing.
        MainMoneyHandler.Instance.UpdateBalance -= OnBalanceChanged;
        MainMoneyHandler.Instance.UpdateBalance += OnBalanceChanged;
    }

    public override void Hide()
    {
        base.Hide();
        MainMoneyHandler.Instance.UpdateBalance -= OnBalanceChanged;
    }

    protected override void TrySpend(Action<bool> callback) => Payments.PayCoins(Price, callback);

    private void OnBalanceChanged(CurrencyUpdateData change) => Refresh();
}
