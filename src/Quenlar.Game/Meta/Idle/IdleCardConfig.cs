using MonetizationFramework.Localization;

namespace Quenlar.Game.Meta.Idle;

/// <summary>What one level of a card gives and costs.</summary>
public sealed record IdleLevelInfo(float modificator, int price);

/// <summary>One upgrade card's looks, and how its price and effect grow.</summary>
public sealed record IdleCardConfig
{
    public string idleType { get; init; } = "";

    public Sprite? cardBackground { get; init; }

    public Sprite? disabledCardBackground { get; init; }

    public Sprite? cardIcon { get; init; }

    public Sprite? disabledCardIcon { get; init; }

    [TextKey] public string name { get; init; } = "";

    public int positionIndex { get; init; }

    [Range(0)] public int startPrice { get; init; }

    [Range(0)] public int priceChangeValue { get; init; }

    public float startModificator { get; init; }

    public float modificatorChangeValue { get; init; }

    public int maxLevel { get; init; }

    /// <summary>The price of reaching that level.</summary>
    public int Price(int level) => startPrice + (priceChangeValue * (level - 1));

    public float Modificator(int level) => startModificator + (modificatorChangeValue * (level - 1));

    public bool IsMaxLevel(int level) => maxLevel == level + 1;
}
