namespace Quenlar.Game.Framework.States;

/// <summary>What the game as a whole is doing.</summary>
public enum GameState
{
    None = 0,
    Menu = 1,
    Game = 2,
    Shop = 3,
    Loading = 4,
    LevelsScreen = 5,
    Finish = 6,
    Guns = 7,
    Revive = 8,
}
