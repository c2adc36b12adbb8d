namespace Quenlar.ResourcesFramework;

/// <summary>A currency's picture, and what a new player has of it.</summary>
public sealed class CurrencyDataSO : Asset
{
    [Data, Range(0, 1_000_000)] private int defaultValue;
    [Data] private Sprite? sprite;

    public int DefaultValue => defaultValue;

    public Sprite? Sprite => sprite;
}
