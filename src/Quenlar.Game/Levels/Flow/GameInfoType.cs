namespace Quenlar.Game.Levels.Flow;

/// <summary>A notice that the game screen can give the player.</summary>
public enum GameInfoType
{
    None = 0,
    FailureOpenCardDoor = 1,
}
