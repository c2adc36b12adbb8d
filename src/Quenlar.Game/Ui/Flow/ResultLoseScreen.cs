using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Flow;

/// <summary>Tells the player that the level is lost.</summary>
public sealed class ResultLoseScreen : ScreenBase;
