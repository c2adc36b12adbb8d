/*
 * Supplies a SaveKey distinct from those of coins and keys.
 */
namespace Quenlar.ResourcesFramework;

/// <summary>The second currency.</summary>
public sealed class PremiumMoneyHandler : CurrencyHandler<PremiumMoneyHandler>
{
    public override string SaveKey => "CURRENCY_PREMIUM";
}
