/*
 * Sets off a blast when a dead character's ragdoll touches it, when the level's boss enters it, or
 * when TryActivate is called, as another bomb's blast does. CauseDamage gathers the colliders
 * within the radius, keeps those in sight, passes each to Hit and finally destroys the bomb's own
 * object.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Triggers;

namespace Quenlar.Game.Levels.Traps;

/// <summary>Explodes once, hurting every foe, breakable and bomb that it can see. The hero is never hurt.</summary>
public sealed class BombTrigger : TriggerBase, IContactEnterHandler, ITriggerEnterHandler
{
    private const float FragmentsRandomPercent = 20;

    [Data] private float _radius;
    [Data] private DamageInfo _damageInfo;
    [Data] private EffectSpawner? _explodeEffect;
    [Data] private LayerMask _hitLayers;
    [Data, SoundName] private string _explosionSound = "";

    private bool _isActivate;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.CharacterOn(LayerNames.Ragdoll) is { IsAlive: false })
        {
            TryActivate();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // The character must be non-null before the comparison; otherwise, in a level without a
        // boss, null would equal null and any collider would set the bomb off.
        if (other.CharacterOn(LayerNames.Character) is { } character && character == LevelBase.Current?.Boss?.GameEntity)
        {
            TryActivate();
        }
    }

    public override void TryActivate()
    {
        if (!_isActivate)
        {
            // Set before the damage is dealt, because two bombs in reach of each other call back:
            // the second finds the first, whose TryActivate must then do nothing, or they would
            // recurse without end.
            _isActivate = true;
            CauseDamage();
        }
    }

    protected override void OnDrawDebug()
    {
        base.OnDrawDebug();
        DebugLines.Circle(Transform.Position, _radius, Color.Red);
    }

    private void CauseDamage()
    {
        _explodeEffect?.Spawn();
        SoundManager.Instance.PlaySfx(_explosionSound);

        var colliders = new List<Collider>();
        // Triggers are included because Hit looks for other bombs on the trigger layer.
        PhysicsQuery.OverlapSphere(Transform.Position, _radius, colliders, _hitLayers, hitTriggers: true);

        // Sight is settled before anything is hit, or the first victim's fragments would shield the rest.
        foreach (var collider in colliders.FindAll(CanSee))
        {
            Hit(collider);
        }

        Object.Destroy();
    }

    private Vector3 WayTo(Collider collider) => collider.Bounds.Center - Transform.Position;

    /// <summary>
    /// The ray tests all layers, so things the blast cannot hurt still give cover. Meeting nothing
    /// counts as seen: the sphere may touch the edge of a wide collider whose surface, towards its
    /// centre, lies beyond the radius.
    /// </summary>
    private bool CanSee(Collider collider) =>
        !PhysicsQuery.Raycast(Transform.Position, WayTo(collider).Normalized(), out var hit, _radius, LayerMask.All) || hit.Object == collider.Object;

    private void Hit(Collider collider)
    {
        if (collider.IsOn(LayerNames.Breakable) && collider.Get<BreakableObject>() is { } breakable)
        {
            breakable.TriggerBreak(WayTo(collider), _damageInfo.Force, FragmentsRandomPercent);
        }
        else if (collider.IsOn(LayerNames.Trigger) && collider.Get<BombTrigger>() is { } bomb)
        {
            // The other bomb goes off right here, inside this loop, before the remaining colliders
            // are hit.
            bomb.TryActivate();
        }
        else if (collider.OwningCharacter() is { CharacterType: not CharacterType.Player } character)
        {
            character.CharacterVitalityController.TryDamage(_damageInfo with { ForceDirection = WayTo(collider).Normalized() });
        }
    }
}
