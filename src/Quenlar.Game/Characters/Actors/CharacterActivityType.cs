namespace Quenlar.Game.Characters.Actors;

/// <summary>The abilities of a character that can be switched on and off.</summary>
[Flags]
public enum CharacterActivityType
{
    None = 0,
    Move = 1,
    Attack = 2,
    FullInput = 4,
    Alive = 8,
    All = -1,
}
