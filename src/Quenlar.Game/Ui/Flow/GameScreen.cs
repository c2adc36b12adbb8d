using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Ui.Flow;

/// <summary>The screen of both the menu and the match. Its roots and widgets do all the work.</summary>
public sealed class GameScreen : ScreenBase;

/// <summary>Says that the game screen is shown for the menu; for a match it gets no info.</summary>
public sealed class GameScreeenShowInfo : ScreenBaseShowInfo
{
    public bool IsMenuShow { get; set; }
}
