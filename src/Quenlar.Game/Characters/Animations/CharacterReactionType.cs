namespace Quenlar.Game.Characters.Animations;

/// <summary>What a bot makes of something it has noticed.</summary>
public enum CharacterReactionType
{
    None = 0,
    Attack = 1,
    Confused = 2,
}
