namespace Quenlar.Game.Characters.Looks;

/// <summary>The colour variants of a character.</summary>
public enum CharacterColorType
{
    Orange = 0,
    Purple = 1,
    Blue = 2,
    Green = 3,
    None = 5,
    PlayerSquid = 6,
    EnemySquid = 7,
    Storage = 100,
}
