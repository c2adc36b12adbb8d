namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>A disc that nothing stops once it has hit a character.</summary>
public sealed class SliceBullet : DirectionalBullet
{
    public override bool CanBeDestroyed => !IsHitCharacter;
}
