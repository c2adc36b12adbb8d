/*
 * Joins an upgrade's fixed looks, taken from its config, with its changing state, level and price.
 * TryBuyCard neither charges nor raises the level; it only passes the attempt to the event's
 * subscribers.
 */
namespace Quenlar.Game.Meta.Idle;

/// <summary>The part of a card that never changes.</summary>
public readonly record struct IdleCardStaticData(
    string type, Sprite? background, Sprite? disabledBackground, Sprite? icon, Sprite? disabledIcon, string headerText, int index);

/// <summary>An upgrade as it is offered now.</summary>
public sealed class IdleCard(IdleCardConfig config, string levelFormat)
{
    /// <summary>
    /// Starts with an empty handler, so it can be raised without subscribers.
    /// </summary>
    public event Action<IdleCard> TryBuyCardEvent = _ => { };

    public IdleCardStaticData staticData { get; } = new(
        config.idleType, config.cardBackground, config.disabledCardBackground, config.cardIcon, config.disabledCardIcon,
        config.name, config.positionIndex);

    public IdleCardDynamicData dynamicData { get; } = new(levelFormat);

    public bool TryBuyCard()
    {
        if (dynamicData.IsLocked)
        {
            return false;
        }

        TryBuyCardEvent(this);
        // True means that the attempt was passed on, not that the upgrade was bought.
        return true;
    }
}
