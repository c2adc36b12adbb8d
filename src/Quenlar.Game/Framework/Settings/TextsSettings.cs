/*
 * Holds texts with built-in defaults, which code outside can read but not set. GameContainer
 * carries one instance, and PlayerNameSaver and StatisticsManager read PlayerDefaultName through
 * it. An entry with "{0}" is a template: the caller fills it in, and an edited text must keep the
 * placeholder if the number is to show.
 */
namespace Quenlar.Game.Framework.Settings;

/// <summary>Texts that code puts together; "{0}" stands for a number.</summary>
public sealed class TextsSettings : Asset
{
    /// <summary>
    /// Serves as the name while none is saved. PlayerNameSaver compares by text, so a player who
    /// typed exactly this also sees an empty field.
    /// </summary>
    [Data] public string PlayerDefaultName { get; private set; } = "Player";

    [Data] public string LevelFormat { get; private set; } = "Level {0}";

    [Data] public string BonusLevel { get; private set; } = "Bonus Level";

    [Data] public string BonusLevelFormat { get; private set; } = "Bonus Level {0}";

    [Data] public string DayFormat { get; private set; } = "Day {0}";

    [Data] public string CurrencyReward { get; private set; } = "Reward {0}";

    [Data] public string CurrencyAdditionalReward { get; private set; } = "+{0}";

    [Data] public string ChestText { get; private set; } = "Chest";

    [Data] public string UnlockRandomFormat { get; private set; } = "Unlock random for {0}";

    [Data] public string GetMoneyForAd { get; private set; } = "Get money\n{0}";

    [Data] public string ChestRoomInfo { get; private set; } = "Get in chest room";

    [Data] public string Unlocked { get; private set; } = "Unlocked";

    [Data] public string Use { get; private set; } = "Use";

    [Data] public string Used { get; private set; } = "Used";

    [Data] public string Play { get; private set; } = "Play";

    [Data] public string HealthPerkDescription { get; private set; } = "+{0} health";

    /// <summary>
    /// The percent sign is literal: 25 gives "+25% health".
    /// </summary>
    [Data] public string PercentHealthPerkDescription { get; private set; } = "+{0}% health";

    [Data] public string ArmorPerkDescription { get; private set; } = "Add {0} health";

    [Data] public string ExtraLifePerkDescription { get; private set; } = "Extra life";
}
