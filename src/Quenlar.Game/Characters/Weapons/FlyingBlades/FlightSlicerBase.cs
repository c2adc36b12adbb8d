using Quenlar.Game.Characters.Bodies;
using Quenlar.Game.Characters.Weapons.Blades;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Weapons.FlyingBlades;

/// <summary>A blade that leaves the hand when it is fired, and is spent on the first thing that stops it.</summary>
public abstract class FlightSlicerBase : SliceWeapon
{
    [Data] private float _slicerSpeed;
    [Data] private LayerMask _ignoreDeathCollisionLayers;
    [Data] private EffectSpawner? _destroyEffect;
    [Data(Required = true)] private Collider _sliceCollider = null!;
    [Data(Required = true)] private Collider _triggerCollider = null!;
    [Data] private SceneObjectsSwitcher _activeObjectsSwitcher = new();
    [Data] private Spinner? _rotationScript;

    private readonly List<SceneObject> _ignoredObjects = [];
    private bool _isActive;

    public event Action? OnDeathEvent;

    public bool IsFlying => _isActive;

    public override void Initialize()
    {
        base.Initialize();
        SwitchControlActivity(false);
        SwitchSliceActivity(false);
    }

    public override void TryFire()
    {
        if (_isActive)
        {
            return;
        }

        base.TryFire();
        LeaveHand();
        SwitchControlActivity(true);
        SwitchSliceActivity(true);
    }

    public virtual void SwitchControlActivity(bool isActive)
    {
        _isActive = isActive;
        _activeObjectsSwitcher.SwitchActivity(isActive);
    }

    public void SwitchSliceActivity(bool isActive)
    {
        _sliceCollider.Enabled = isActive;
        _triggerCollider.Enabled = isActive;
        _rotationScript?.Enabled = isActive;
    }

    public void AddIgnoredObject(SceneObject obj) => _ignoredObjects.Add(obj);

    /// <param name="shouldUseTranslate">Whether the direction is in the blade's own space.</param>
    public void Move(Vector3 direction, bool shouldUseTranslate) =>
        Transform.Position += (shouldUseTranslate ? Transform.TransformDirection(direction) : direction) * _slicerSpeed * Time.DeltaTime;

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (Object.ActiveSelf && !FliesThrough(other.Object))
        {
            KillSlicer();
        }
    }

    public void KillSlicer()
    {
        OnDeathEvent?.Invoke();
        Deactivate();
    }

    public void Deactivate()
    {
        _destroyEffect.TrySpawn();
        Object.SetActive(false);
    }

    // The halves of a body join the walls' layer before the blade that cut them has come out on the other side.
    private bool FliesThrough(SceneObject touched) =>
        _ignoredObjects.Contains(touched) || _ignoreDeathCollisionLayers.Contains(touched.Layer)
        || touched.GetInParents<CharacterLocalSlicer>() is { IsDead: true };

    // Left under the hand, the blade would swing about with every step that its thrower takes.
    private void LeaveHand()
    {
        Transform.SetParent(WeaponUtils.SpawnRoot);
        var aim = WeaponController?.CurrentTarget is { } target ? target.Position - Transform.Position : Transform.Forward;
        Transform.Forward = aim.Flat();
        foreach (var own in IgnoreColliders)
        {
            _sliceCollider.Ignore(own);
            _triggerCollider.Ignore(own);
        }
    }
}
