namespace Quenlar.Game.Levels.Doors;

/// <summary>The colours of key cards and their doors.</summary>
public enum KeyCardType
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
}
