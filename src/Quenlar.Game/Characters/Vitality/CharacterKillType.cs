namespace Quenlar.Game.Characters.Vitality;

/// <summary>How a character died, which decides how it falls.</summary>
public enum CharacterKillType
{
    None = 0,
    Ragdoll = 1,
    Splat = 2,
    Cutting = 3,
    HealthEnd = 4,
}
