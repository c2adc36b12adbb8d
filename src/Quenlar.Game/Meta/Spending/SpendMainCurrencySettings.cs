/*
 * Charges coins through Payments at a price worked out afresh on every read, and passes balance
 * changes on as OnRefresh between Initialize and Dispose.
 */
using Quenlar.Game.Services.Analytics;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Meta.Spending;

/// <summary>Paying with coins, at a price that rises in equal steps.</summary>
public sealed class SpendMainCurrencySettings : SpendSettingsBase
{
    [Data, Range(0)] private int _mainCurrencyValue;
    [Data, Range(0)] private int _increaseDeltaValue;

    /// <summary>
    /// With a base of 100, a step of 50 and a multiplier of 3, the price is 100 + 3 * 50 = 250.
    /// </summary>
    public int SpendValue => _mainCurrencyValue + (SpendOffsetMultiplier * _increaseDeltaValue);

    public override string Text => SpendValue.ToString();

    public override bool CanSpend => MainMoneyHandler.Instance.IsEnoughCurrency(SpendValue);

    public override string UnlockType => AnalyticsKeys.Skins.UnlockSkinTypes.RandomCurrency;

    public override void Initialize() => MainMoneyHandler.Instance.UpdateBalance += OnBalanceChanged;

    /// <summary>
    /// Must follow Initialize, or the balance event would go on calling these settings.
    /// </summary>
    public override void Dispose() => MainMoneyHandler.Instance.UpdateBalance -= OnBalanceChanged;

    public override void TrySpend(Action<bool> callback) => Payments.PayCoins(SpendValue, callback);

    private void OnBalanceChanged(CurrencyUpdateData change) => InvokeRefresh();
}
