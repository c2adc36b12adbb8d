namespace Quenlar.Game.Characters.Actors;

/// <summary>Which side an actor is on.</summary>
public enum CharacterType
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Hostage = 3,
    Turret = 4,
}
