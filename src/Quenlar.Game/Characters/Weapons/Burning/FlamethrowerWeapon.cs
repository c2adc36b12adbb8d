/*
 * Burns characters by contact: PrepareFire switches on the damage collider, flame, sound and
 * haptics, and StopFire switches them off again. While the weapon fires, OnTriggerStay passes
 * damage and duration to the IgniterComponent of a touched character, which deals the damage over
 * time itself. OnLateUpdate keeps the flame at the spawn point. Dispose ends in StopFire, so the
 * loops stop with the weapon.
 */
using Quenlar.Game.Levels.Effects;
using Quenlar.Game.Services.Feedback;

namespace Quenlar.Game.Characters.Weapons.Burning;

/// <summary>While it fires, sets alight every character that stands in its flame.</summary>
public sealed class FlamethrowerWeapon : WeaponBase, ITriggerStayHandler
{
    [Data(Required = true)] private Transform _spawnEffectPoint = null!;
    [Data(Required = true)] private Collider _damageCollider = null!;
    [Data] private EffectSpawner? _shotEffect;

    /// <summary>The whole damage of one ignition.</summary>
    [Data] private float _damage;
    [Data] private float _ignitionDuration;
    [Data] private LoopImpactInfo _shootingFeedBack;
    [Data(Required = true), Auto(Search.Below)] private Sound3dSfxSource _shooting3dSound = null!;

    private bool _canShot;
    private SpawnedEffect? _currentShotEffect;

    public override void Initialize()
    {
        base.Initialize();
        _damageCollider.Enabled = false;
    }

    public override void Dispose()
    {
        base.Dispose();
        StopFire();
    }

    public override void PrepareFire()
    {
        base.PrepareFire();
        Haptics.StartLoop(_shootingFeedBack);
        if (!_shooting3dSound.IsPlaying)
        {
            _shooting3dSound.Play(true);
        }

        _canShot = true;
        _damageCollider.Enabled = true;
        // Repeated calls keep the flame that is already burning rather than spawn a second.
        _currentShotEffect ??= _shotEffect.TrySpawn();
    }

    public override void StopFire()
    {
        base.StopFire();
        Haptics.StopLoop(_shootingFeedBack);
        _shooting3dSound.Stop();
        _canShot = false;
        _damageCollider.Enabled = false;
        _currentShotEffect?.DestroyEffectImmediate(true);
        _currentShotEffect = null;
    }

    public void OnTriggerStay(Collider other)
    {
        // Contact repeats while a character stays inside, and each call restarts its burn time, so
        // the burn can last _ignitionDuration beyond the last contact.
        if (_canShot && other.Object.Layer == LayerUtills.GetLayer(LayerNames.Character) && !IgnoreColliders.Contains(other))
        {
            (other.Body?.Object ?? other.Object).Get<IgniterComponent>()?.TryDamage(_damage, _ignitionDuration);
        }
    }

    protected override void OnLateUpdate()
    {
        if (_canShot && _currentShotEffect?.Effect is { } flame)
        {
            // Placed in the late update, so the flame follows where this frame's updates have
            // moved the weapon.
            flame.Transform.SetPose(_spawnEffectPoint.Position, _spawnEffectPoint.Rotation);
            flame.Simulate(Time.DeltaTime);
        }
    }
}
