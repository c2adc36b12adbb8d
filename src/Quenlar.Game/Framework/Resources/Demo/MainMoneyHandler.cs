/*
 * Differs from its generic CurrencyHandler base only in the SaveKey it supplies.
 */
namespace Quenlar.ResourcesFramework.Demo;

/// <summary>The player's coins.</summary>
public sealed class MainMoneyHandler : CurrencyHandler<MainMoneyHandler>
{
    public override string SaveKey => "CURRENCY_MAIN";
}
