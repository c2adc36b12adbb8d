/*
 * Turns the end of the flight into an area blast: DestroyBullet collects the colliders within the
 * explosion radius on the chosen layers, and Blast picks a reaction for each by its layer.
 * Triggers may set off a bomb, breakables shatter, and other objects are asked for a character, of
 * which enemies take damage. The base destruction runs last, after the blast has used the bullet's
 * position.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Traps;

namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>A rocket: however its flight ends, it blasts the enemies, bombs and breakables around it.</summary>
public sealed class ExplosiveBullet : DirectionalBullet
{
    private const float BreakSpread = 20;

    [Data, Range(0, 100)] private float _explosionRadius = 5;
    [Data] private DamageInfo _explosionDamageInfo;
    [Data] private LayerMask _explosionDamageLayers;

    private readonly List<Collider> _caught = [];

    public override void DestroyBullet()
    {
        // Keeps an inactive bullet from exploding.
        if (!IsActive)
        {
            return;
        }

        PhysicsQuery.OverlapSphere(Transform.Position, _explosionRadius, _caught, _explosionDamageLayers, hitTriggers: true);
        foreach (var collider in _caught)
        {
            Blast(collider);
        }

        _caught.Clear();
        base.DestroyBullet();
    }

    protected override void OnDrawDebug() => DebugLines.Sphere(Transform.Position, _explosionRadius, Color.Green);

    private void Blast(Collider collider)
    {
        var layer = LayerUtills.GetLayer(collider.Object.Layer);
        if (layer == LayerNames.Trigger)
        {
            collider.Get<BombTrigger>()?.TryActivate();
        }
        else if (layer == LayerNames.Breakable)
        {
            collider.Get<BreakableObject>()?.TriggerBreak(Toward(collider.Bounds.Center), _explosionDamageInfo.Force, BreakSpread);
        }
        else if (WeaponUtils.CharacterOn(collider.Object, LayerNames.Character) is { CharacterType: CharacterType.Enemy } enemy)
        {
            // The same damage info is reused for each enemy, so its direction must be set before
            // TryDamage.
            _explosionDamageInfo.ForceDirection = Toward(collider.Transform.Position);
            enemy.CharacterVitalityController.TryDamage(_explosionDamageInfo);
        }
    }

    private Vector3 Toward(Vector3 point) => (point - Transform.Position).Normalized().Flat();
}
