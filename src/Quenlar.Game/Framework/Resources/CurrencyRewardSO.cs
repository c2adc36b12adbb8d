namespace Quenlar.ResourcesFramework;

/// <summary>A reward that is counted.</summary>
public interface IHasAmount
{
    int Amount { get; }
}

/// <summary>An amount of a currency, which screens may multiply or top up before it is collected.</summary>
public abstract class CurrencyRewardSO<H> : CustomizableRewardSO<H, int>, IHasAmount where H : ResourceHandler<H, int>
{
    [Data, Range(0, 1_000_000)] protected int amountToAdd;

    public float RewardMultiplier { get; set; } = 1;

    public int AdditionalAmount { get; set; }

    public virtual int Amount => amountToAdd;

    public int AmountToAdd => Maths.RoundToInt((RewardMultiplier * Amount) + AdditionalAmount);

    public override int DataForAdd => AmountToAdd;

    public void SetAmount(int newValue) => AdditionalAmount = newValue - amountToAdd;
}
