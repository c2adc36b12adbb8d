namespace Quenlar.Game.Characters.Vitality;

/// <summary>What dealt a hit.</summary>
[Flags]
public enum DamageType
{
    None = 0,
    Bullet = 1,
    Explosion = 2,
    Obstacle = 4,
    Slice = 8,
    Interact = 16,
}
