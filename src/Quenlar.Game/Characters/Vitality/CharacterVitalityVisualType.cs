namespace Quenlar.Game.Characters.Vitality;

/// <summary>When the bars above a character show.</summary>
public enum CharacterVitalityVisualType
{
    Hidden = 0,
    AlwaysVisible = 1,
    VisibleOnDamage = 2,

    /// <summary>Whatever the character's role says.</summary>
    None = 3,
}
