/*
 * Collecting adds AmountToAdd, the multiplied and topped-up sum, to the one MainMoneyHandler; Text
 * shows that same sum, while ToString gives the bare amountToAdd.
 */
namespace Quenlar.ResourcesFramework.Demo;

/// <summary>A reward of coins.</summary>
public class MainCurrencyRewardSO : CurrencyRewardSO<MainMoneyHandler>
{
    public override bool CanCollect => true;

    public override float RewardWeight => 0;

    public override string RewardType => RewardTypes.CurrencyMain;

    public override string Text => AmountToAdd.ToString();

    public override MainMoneyHandler Handler => MainMoneyHandler.Instance;

    public override string ToString() => amountToAdd.ToString();
}
