using Quenlar.Game.Services.Analytics;

namespace Quenlar.Game.Meta.Skins;

/// <summary>A way of obtaining a skin.</summary>
public enum SkinGetType
{
    MainCurrency = 0,
    PremiumCurrency = 1,
    ChestRoom = 2,
    Days = 3,
    Level = 4,
    Ads = 5,
    PercentProgress = 6,
    None = 7,
}

/// <summary>An amount of one way of obtaining a skin: a price, a number of videos, a percentage.</summary>
public record struct SkinProgressInfo(SkinGetType Type, [property: Range(0)] int Value);

/// <summary>What a skin hands to its store: progress to add or, with a progress of 0, the skin itself.</summary>
public record struct SkinValue
{
    public SkinValue(string skinId) => (SkinId, UnlockType) = (skinId, AnalyticsKeys.Skins.UnlockSkinTypes.Default);

    /// <summary>The skin that collects this value fills in its id.</summary>
    public SkinValue(int value, SkinGetType type, string unlockType) =>
        (SkinId, Progress, UnlockType) = ("", new SkinProgressInfo(type, value), unlockType);

    [Data(Main = true)] public string SkinId { get; set; }

    [Data] public SkinProgressInfo Progress { get; set; }

    /// <summary>What analytics calls the way in which the skin was unlocked.</summary>
    [Data] public string UnlockType { get; set; }
}
