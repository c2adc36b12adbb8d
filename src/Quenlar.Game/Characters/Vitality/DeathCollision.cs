/*
 * Force-kills on either a trigger overlap or a physical contact, both of which end in Kill.
 */
using Quenlar.Game.Characters.Bodies;

namespace Quenlar.Game.Characters.Vitality;

/// <summary>Kills whatever touches it.</summary>
public sealed class DeathCollision : Component, ITriggerEnterHandler, IContactEnterHandler
{
    public void OnTriggerEnter(Collider other) => Kill(other);

    public void OnContactEnter(Contact contact) => Kill(contact.Other);

    private static void Kill(Collider other)
    {
        // A damageable component on the collider wins; otherwise its CollisionEntity leads to the
        // owning character. With neither, nothing happens.
        var victim = other.Get<IDamagedObject>() ?? other.Get<CollisionEntity>()?.CharacterCollision.Character.CharacterVitalityController;
        victim?.ForceKill(CharacterKillType.Ragdoll, DamageType.Bullet);
    }
}
