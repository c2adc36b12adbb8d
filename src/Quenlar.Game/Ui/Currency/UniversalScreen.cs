namespace Quenlar.Game.Ui.Currency;

/// <summary>This game's currency bar.</summary>
public sealed class UniversalScreen : CommonUniversalScreen;
