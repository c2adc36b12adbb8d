/*
 * Flies a pooled projectile from Launch to its return to the pool. Launch places a copy, sets its
 * ignored colliders and shooter, then arms it through Initialize. Triggers, contacts and a ray
 * cast ahead in each update all lead to TryDamage, where Strike applies the effect by layer and
 * says whether the object stops the bullet. DestroyBullet then deactivates it and returns it to
 * the pool, as does the life timer. _isActive guards the whole path: an inactive bullet neither
 * hits nor is destroyed again.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons.Guns;
using Quenlar.Game.Framework.Pools;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Levels.Traps;

namespace Quenlar.Game.Characters.Weapons.Bullets;

/// <summary>A pooled projectile. The layer of what it touches decides what happens.</summary>
public class BulletBase : Component, IDestroyable, ITriggerEnterHandler, IContactEnterHandler
{
    /// <summary>
    /// The ray reaches a little beyond one frame's flight, so a fast bullet does not skip a thin
    /// collider. At 40 m/s and 0.02 s a frame, the stride is 0.8 m and the ray 1 m.
    /// </summary>
    private const float LookAheadFrames = 1.25f;
    private const float BreakSpread = 5;

    [Data, Auto(Search.Self)] private Rigidbody? _rigidbody;
    [Data] private Transform? _root;
    [Data, Auto(Search.Self)] private Collider? _collider;
    [Data] private float _speed;
    /// <summary>
    /// Damage, type and force come from the data; HitPoint and ForceDirection are overwritten as
    /// hits occur.
    /// </summary>
    [Data] private DamageInfo _damageInfo;

    /// <summary>Seconds of life; 0 for no limit.</summary>
    [Data] private float _destroyDelay = 10;
    [Data] private bool _canDamageByTrigger = true;
    [Data] private bool _useHitCharacterEffect;
    [Data] private EffectSpawner? _destroyEffect;
    [Data] private EffectSpawner? _hitEffect;
    [Data] private LayerMask _hitLayers;
    [Data, Auto(Search.Below)] private TrailRenderer[] _trails = [];
    [Data, SoundName] private string _hitSound = "";
    [Data] private HapticImpact _hitImpactFeedback = HapticImpact.None;

    /// <summary>
    /// Remembers each ignored collider so that ResetIgnoring can undo it before the bullet is used
    /// again.
    /// </summary>
    private readonly List<Collider> _ignoreColliders = [];
    private Routine? _destroyRoutine;
    private bool _isActive = true;
    private bool _isHitCharacter;

    /// <summary>Raised before the bullet returns to its pool.</summary>
    public event Action? OnShouldDestroy;

    /// <summary>The shooter's type.</summary>
    public CharacterType CharacterType { get; set; }

    public virtual bool CanBeDestroyed => true;

    protected bool IsActive => _isActive;

    protected bool IsHitCharacter => _isHitCharacter;

    protected Transform? Root => _root;

    protected IReadOnlyList<Collider> IgnoreColliders => _ignoreColliders;

    /// <summary>The metres flown in this frame.</summary>
    protected float Stride => _speed * Time.DeltaTime;

    /// <summary>Takes a copy of this template from its pool and sends it off.</summary>
    public BulletBase Launch(Vector3 position, Vector3 forward, CharacterType shooter, IReadOnlyList<Collider> ignored)
    {
        var bullet = PoolManager.Instance.GetFromPool(Object, position, Quaternion.Identity, WeaponUtils.SpawnRoot).Get<BulletBase>()!;
        bullet.Transform.Forward = forward.Normalized();
        bullet.ResetIgnoring();
        for (var i = 0; i < ignored.Count; i++)
        {
            bullet.SetIgnoreCollider(ignored[i]);
        }

        bullet.CharacterType = shooter;
        // Must stay last: an override may use the position, direction, shooter and ignored
        // colliders at once, as Buckshot does when it spreads its pellets.
        bullet.Initialize();
        return bullet;
    }

    /// <summary>Arms a bullet that was taken from its pool and put in place.</summary>
    public virtual void Initialize()
    {
        StartDestroyTimer();
        SwitchActivity(true);
        _isHitCharacter = false;
        foreach (var trail in _trails)
        {
            // Without this, the trail could draw a streak from where the bullet last was to its
            // new start.
            trail.Clear();
        }
    }

    public void SetIgnoreCollider(Collider collider)
    {
        _ignoreColliders.Add(collider);
        _collider?.Ignore(collider);
    }

    public void ResetIgnoring()
    {
        foreach (var collider in _ignoreColliders)
        {
            _collider?.Ignore(collider, false);
        }

        _ignoreColliders.Clear();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_canDamageByTrigger && _hitLayers.Contains(other.Object.Layer))
        {
            TryHitCollider(other, other.ClosestPoint(Transform.Position));
        }
    }

    public void OnContactEnter(Contact contact)
    {
        if (_hitLayers.Contains(contact.Other.Object.Layer))
        {
            TryDamage(contact.Other.Object, contact.Point, shouldTryDestroy: false);
        }
    }

    public void TryHitCollider(Collider collider, Vector3 hitPoint)
    {
        // The ray in OnUpdate is cast apart from _collider, on which the ignored pairs are set, so
        // the list has to be checked here.
        if (!_ignoreColliders.Contains(collider))
        {
            TryDamage(collider.Object, hitPoint, shouldTryDestroy: false);
        }
    }

    public virtual void TryDamage(SceneObject damagedObject, Vector3 hitPoint, bool shouldTryDestroy)
    {
        // Several colliders may be met in one frame; once the first has stopped the bullet, the
        // rest do nothing.
        if (!_isActive)
        {
            return;
        }

        _damageInfo.HitPoint = hitPoint;
        // Strike runs first whatever the other conditions say, so its effect happens even if the
        // bullet flies on. A breakable, for instance, returns false: the bullet breaks it and
        // continues unless shouldTryDestroy is set.
        if ((Strike(damagedObject, hitPoint) || shouldTryDestroy) && CanBeDestroyed)
        {
            SoundManager.Instance.PlaySfx(_hitSound);
            Haptics.Impact(_hitImpactFeedback);
            DestroyBullet();
        }
    }

    public virtual void SwitchActivity(bool isActive) => _isActive = isActive;

    public virtual void DestroyBullet()
    {
        if (!_isActive)
        {
            return;
        }

        // A bullet that wounded a character leaves no destroy effect; one that hit a wall or ran
        // out of time does.
        if (!_isHitCharacter)
        {
            _destroyEffect.TrySpawn(Transform.Position, Transform.Forward);
        }

        // Deactivating before the event means that a handler calling DestroyBullet again returns
        // at the guard, and the object goes to the pool once.
        SwitchActivity(false);
        OnShouldDestroy?.Invoke();
        Object.ReturnToPool();
    }

    public virtual void DestroyTimerCompleted() => DestroyBullet();

    /// <summary>Leaves the model stuck in what it hit. It is a bullet no more, and never returns to its pool.</summary>
    public virtual void AttachBullet(Transform hitTransform, Vector3 hitPoint)
    {
        SwitchActivity(false);
        _rigidbody?.Destroy();
        // Removes this component only; the object stays and follows what it hit.
        Destroy();
        Transform.SetParent(hitTransform);
        Transform.Position = hitPoint;
        _root?.LocalRotation = Quaternion.Identity;
        _collider?.Enabled = false;
    }

    protected override void OnStart()
    {
        // Covers a bullet that starts without Initialize; one armed by Launch keeps the timer it
        // has.
        if (_destroyRoutine is not { IsRunning: true })
        {
            StartDestroyTimer();
        }
    }

    protected override void OnUpdate()
    {
        if (_isActive && PhysicsQuery.Raycast(Transform.Position, Transform.Forward, out var hit, Stride * LookAheadFrames, _hitLayers))
        {
            TryHitCollider(hit.Collider, hit.Point);
        }
    }

    /// <summary>
    /// Going inactive ends the exemptions, so the next shot does not inherit them. Buckshot copies
    /// its list beforehand for this reason.
    /// </summary>
    protected override void OnDisable() => ResetIgnoring();

    private void StartDestroyTimer()
    {
        // A reused bullet must not be ended by the timer of its previous flight.
        _destroyRoutine?.Stop();
        if (!Maths.Approximately(_destroyDelay, 0))
        {
            _destroyRoutine = StartRoutine(Wait.Seconds(_destroyDelay), DestroyTimerCompleted);
        }
    }

    /// <returns>Whether the object stops bullets.</returns>
    private bool Strike(SceneObject struck, Vector3 hitPoint)
    {
        // A case whose guard fails falls to the default: a Trigger object without a BombTrigger
        // lets the bullet through. BulletDestroy objects stop it with or without a shield
        // component.
        switch (LayerUtills.GetLayer(struck.Layer))
        {
            case LayerNames.Trigger when struck.Get<BombTrigger>() is { } bomb:
                bomb.TryActivate();
                return true;
            case LayerNames.Breakable when struck.Get<BreakableObject>() is { } breakable:
                // Compares the bullet's own layer with those the object ignores; either way the
                // bullet flies on.
                if (!breakable.ignoredTriggerLayers.Contains(Object.Layer))
                {
                    breakable.TriggerBreak(Transform.Forward, _damageInfo.Force, BreakSpread);
                }

                return false;
            case LayerNames.BulletDestroy:
                struck.Get<ShieldComponent>()?.Hit(hitPoint);
                return true;
            case LayerNames.Default:
                return true;
            case LayerNames.Character when WeaponUtils.CharacterOn(struck, LayerNames.Character) is { } character:
                Wound(character, hitPoint);
                return true;
            default:
                return false;
        }
    }

    private void Wound(Character character, Vector3 hitPoint)
    {
        // Set whatever TryDamage answers, so even a refused hit suppresses the destroy effect.
        _isHitCharacter = true;
        _damageInfo.ForceDirection = Transform.Forward;
        character.CharacterVitalityController.TryDamage(_damageInfo);
        if (_useHitCharacterEffect)
        {
            _hitEffect.TrySpawn(hitPoint, -Transform.Forward);
        }
    }
}
