using MonetizationFramework.Localization;

namespace Quenlar.Game.Meta.Idle;

/// <summary>Whether a card can be upgraded, and with what.</summary>
public enum IdleCardStates
{
    Unlocked,
    Locked,
    LockedMax,

    /// <summary>For a video.</summary>
    ADS,
}

/// <summary>A card's state in words.</summary>
public readonly record struct IdleCardUpdateData(IdleCardStates state, string levelText, string priceText);

/// <summary>The part of a card that follows its level and the player's coins.</summary>
public sealed class IdleCardDynamicData(string levelFormat)
{
    public IdleCardStates state { get; private set; } = IdleCardStates.Locked;

    /// <summary>The upgrades bought. The player sees one more.</summary>
    public int level { get; private set; }

    public int price { get; private set; }

    public bool IsLocked => state is IdleCardStates.Locked or IdleCardStates.LockedMax;

    public void Set(IdleCardStates state, int level, int price) => (this.state, this.level, this.price) = (state, level, price);

    public IdleCardUpdateData GetUpdateData()
    {
        var words = LocalizationManager.I;
        var priceText = state switch
        {
            IdleCardStates.LockedMax => words.GetString("Max"),
            IdleCardStates.ADS => words.GetString("Free"),
            _ => price.ToString(),
        };
        return new IdleCardUpdateData(state, words.Format(words.GetString(levelFormat), [level + 1]), priceText);
    }
}
