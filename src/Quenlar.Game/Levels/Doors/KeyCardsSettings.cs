namespace Quenlar.Game.Levels.Doors;

/// <summary>How the screens picture each colour of key card.</summary>
public sealed class KeyCardsSettings : Asset
{
    [Data] private List<KeyCardInfo> _keyCardInfos = [];

    /// <returns>An empty record for a colour that is not listed.</returns>
    public KeyCardInfo GetKeyCardInfo(KeyCardType type) => _keyCardInfos.Find(info => info.CardType == type);
}

/// <summary>The picture of one colour of card.</summary>
public readonly record struct KeyCardInfo(KeyCardType CardType, Sprite? CardSprite);
