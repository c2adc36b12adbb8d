namespace Quenlar.Game.Ai.Bots;

/// <summary>The mark over a bot's head.</summary>
public enum CharacterReactionType
{
    None = 0,
    Attack = 1,
    Confused = 2,
}
