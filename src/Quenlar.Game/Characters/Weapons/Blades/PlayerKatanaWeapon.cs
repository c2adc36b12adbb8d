/*
 * Works with two volumes. The inherited trigger lists enemies and starts the spin, while the
 * blade's KatanaCollisionEntity reports each collider it touches to Cut, which deals the slice
 * damage.
 */
using Quenlar.Game.Characters.Actors;

namespace Quenlar.Game.Characters.Weapons.Blades;

/// <summary>The hero's spin attack, which kills every listed enemy that the blade touches.</summary>
public sealed class PlayerKatanaWeapon : KatanaWeapon
{
    [Data, Auto(Search.Below)] private Knife? _sliceKnife;
    [Data, Auto(Search.Below)] private KatanaCollisionEntity? _katanaCollisionEntity;

    /// <summary>Cuts in two the bodies that the blade has killed.</summary>
    public Knife? SliceKnife => _sliceKnife;

    public override void Initialize()
    {
        base.Initialize();
        _katanaCollisionEntity?.OnTriggerEnterEvent += Cut;
    }

    public override void Dispose()
    {
        base.Dispose();
        _katanaCollisionEntity?.OnTriggerEnterEvent -= Cut;
    }

    public override bool CanAttack(Character character) => character.CharacterType != CharacterType.Hostage;

    private void Cut(Collider limb)
    {
        // The touched collider must lead to a living character that the outer trigger has listed;
        // touching anyone else does nothing.
        if (WeaponUtils.CharacterOn(limb.Object, LayerNames.Ragdoll) is { IsAlive: true } victim && CollisionCharacters.Contains(victim))
        {
            // Points from the hero's body to the victim's, so the hit drives the victim away from
            // the hero.
            var direction = victim.RagdollController.Body.Position - Owner.RagdollController.Body.Position;
            victim.CharacterVitalityController.SliceHitDamage(direction.Normalized());
        }
    }
}
