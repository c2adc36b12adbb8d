namespace Quenlar.Game.Characters.Weapons.Blades;

/// <summary>The ways in which a blade can meet an enemy; <see cref="KatanaWeapon"/> has a hook for each.</summary>
public enum CharacterAttackType
{
    Default,
    Slicing,
    SlicingInAir,
}
