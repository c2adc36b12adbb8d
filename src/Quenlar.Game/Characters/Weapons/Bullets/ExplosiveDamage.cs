/*
 * Tracks the damageable objects inside the trigger and damages them when the IDestroyable on the
 * same object raises OnShouldDestroy. Enter and exit maintain the dictionary, and Explode walks a
 * copy of it. Without an IDestroyable nothing sets it off.
 */
using Quenlar.Game.Characters.Vitality;

namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>Damages whatever stands in its object's trigger at the moment that the object is destroyed.</summary>
public sealed class ExplosiveDamage : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    [Data] private DamageInfo _damageInfo;

    /// <summary>
    /// Keyed by the collider's transform, which gives OnTriggerExit its key and Explode the
    /// victim's position.
    /// </summary>
    private readonly Dictionary<Transform, IDamagedObject> _currentIDamagedObjects = [];
    private IDestroyable? _currentDestroyable;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<IDamagedObject>() is { } damaged)
        {
            _currentIDamagedObjects.TryAdd(other.Transform, damaged);
        }
    }

    public void OnTriggerExit(Collider other) => _currentIDamagedObjects.Remove(other.Transform);

    protected override void OnCreate()
    {
        _currentDestroyable = Get<IDestroyable>();
        _currentDestroyable?.OnShouldDestroy += Explode;
    }

    protected override void OnDestroy() => _currentDestroyable?.OnShouldDestroy -= Explode;

    private void Explode()
    {
        // A victim that dies leaves the trigger.
        foreach (var (place, damaged) in _currentIDamagedObjects.ToArray())
        {
            // An object destroyed inside the trigger may still have its entry here.
            if (place.Exists)
            {
                _damageInfo.ForceDirection = place.Position - Transform.Position;
                damaged.TryDamage(_damageInfo);
            }
        }
    }
}
