namespace Quenlar.Game.Levels.Flow;

/// <summary>The tunables that hold for the whole game.</summary>
public sealed class GameSettings : ScriptableSingleton<GameSettings>
{
    [Data, Range(0, 1_000_000)] private int _mainCurrencyPerKill;

    [Data, Range(0, 1000)] public int FreeColorSwitchesInDay { get; set; } = 2;

    /// <summary>Seconds of game time for which a hero revived in place cannot be seen.</summary>
    [Data] public float ReviveGodModeDuration { get; set; } = 2;

    /// <summary>Real seconds from the hero's death to the revive.</summary>
    [Data] public float DelayToShowRevive { get; set; }

    public int MainCurrencyPerKill => _mainCurrencyPerKill;
}
