namespace Quenlar.ResourcesFramework;

/// <summary>The keys that open the chest room.</summary>
public sealed class KeysCurrencyHandler : CurrencyHandler<KeysCurrencyHandler>
{
    public override string SaveKey => "keys_currency";
}
