namespace Quenlar.Game.Characters.Weapons;

/// <summary>The families of weapon. Holding a <see cref="Katana"/> switches on the holder's built-in spin attack.</summary>
public enum WeaponType
{
    None,
    RPG,
    ShotGun,
    Uzi,
    Pistol,
    Katana,
    Slicer,
}
