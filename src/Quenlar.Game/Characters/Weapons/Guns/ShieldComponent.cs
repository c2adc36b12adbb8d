using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Weapons.Guns;

/// <summary>Answers the bullets that stop on a shield's collider.</summary>
public sealed class ShieldComponent : Component
{
    [Data] private EffectSpawner? _hitEffect;

    public void Hit(Vector3 hitPoint) => _hitEffect.TrySpawn(hitPoint);
}
