/*
 * Holds the card configurations and answers lookups by type, together with the sounds, haptics and
 * timing that IdleController uses. GetIdleConfig finds the configuration, and GetIdleLevelInfo
 * turns it and a level into a modifier and a price. Check guards the positions, which
 * IdleController uses as array indices.
 */
using MonetizationFramework.Localization;
using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Meta.Idle;

/// <summary>The upgrade cards, and how buying one sounds and feels.</summary>
public sealed class IdleSettings : Asset, IChecked
{
    [Data, Unique(nameof(IdleCardConfig.idleType))] public List<IdleCardConfig> idleCardConfigs { get; set; } = [];

    [Data] public HapticImpact levelUpImpact { get; set; } = HapticImpact.Medium;

    [Data] public HapticImpact failLevelUpImpact { get; set; } = HapticImpact.None;

    [Data, SoundName] public string levelUpCardSound { get; set; } = "";

    [Data, SoundName] public string failLevelUpCardSound { get; set; } = "";

    [Data, TextKey] public string LevelFormatText { get; set; } = "Level {0}";

    /// <summary>Seconds from one upgrade for a video to the next offer.</summary>
    [Data] public float TimeBetweenFreeCards { get; set; } = 30;

    /// <summary>Not used: a video pays <see cref="IdleController.VideoMultiplier"/> times the income.</summary>
    [Data] public int idleMoneysAdMultiplier { get; set; }

    /// <summary>
    /// Gives null for an unknown type, which callers must handle.
    /// </summary>
    public IdleCardConfig? GetIdleConfig(string type) => idleCardConfigs.Find(config => config.idleType == type);

    public IdleLevelInfo? GetIdleLevelInfo(string type, int level) =>
        GetIdleConfig(type) is { } config ? GetIdleLevelInfo(level, config) : null;

    /// <summary>
    /// The price is that of the given level itself, whereas the cards ask for the price of the
    /// level after it. The level is not clamped here.
    /// </summary>
    public IdleLevelInfo GetIdleLevelInfo(int level, IdleCardConfig config) => new(config.Modificator(level), config.Price(level));

    public void Check(Action<string> report)
    {
        // Positions 0, 2, 1 pass in any list order, while 0, 1, 1 and 1, 2, 3 are reported. An
        // empty list passes.
        if (!idleCardConfigs.Select(config => config.positionIndex).Order().SequenceEqual(Enumerable.Range(0, idleCardConfigs.Count)))
        {
            report("the cards' positions must count from 0, with none left out or used twice");
        }
    }
}
