/*
 * Runs a burst as a chain of timed routines. Once PrepareFire has set IsWeaponReady, OnLateUpdate
 * calls TryFire until the cooldown is over and there is a target. Fire then fills the bullet
 * counter and BeforeShoot schedules ContinueBurst, which shoots once and schedules itself again
 * until the counter is 0. The end of the burst clears IsWeaponReady, so the gun must be prepared
 * again before the next one. Initialize must come first, because an inactive gun neither fires nor
 * counts down.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons.Bullets;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Weapons.Guns;

/// <summary>A firearm. It fires a burst of pooled bullets, one muzzle after another, and then reloads.</summary>
public class GunBase : WeaponBase
{
    [Data(Required = true)] private BulletBase _bulletTemplate = null!;
    [Data] private float _reloadTime;
    [Data] private float _reloadQueueTime;
    /// <summary>
    /// Needs at least one entry, since OnLateUpdate indexes it and Shoot divides by its length.
    /// </summary>
    [Data(Required = true)] private ShotInfo[] _gunShotInfos = [];
    [Data, Range(1, 100)] private int _bulletsInQueue = 1;
    [Data, SoundName] private string _shotSound = "";
    [Data, SoundName] private string _startBackgroundSound = "";
    [Data, SoundName] private string _loopBackgroundSound = "";
    [Data] private EffectSpawner? _shotEffect;
    [Data] private float _targetYOffset = 1;

    private Routine? _reloadQueueRoutine;
    private int _currentGunIndex;
    /// <summary>
    /// Starts above zero, so the gun is not ready before Initialize sets the real time.
    /// </summary>
    private float _currentCooldown = 1;
    private int _currentCountBulletsInQueue;
    private AudioSourceUnit? _backgroundAudioSourceUnit;
    /// <summary>
    /// The muzzle's pose as of the last OnLateUpdate, which Shoot uses for both the bullet and the
    /// effect.
    /// </summary>
    private Vector3 _lastSpawnPoint;
    private Vector3 _lastSpawnForward;
    private bool _isActive;

    public event Action? CooldownEvent;

    /// <summary>Raised when a burst has ended.</summary>
    public event Action? EndFireEvent;

    public bool IsCooldownReady => _currentCooldown <= 0;

    /// <summary>
    /// Only TryFire asks this; a direct call to Fire skips both the cooldown and the target.
    /// </summary>
    public bool CanShot => IsCooldownReady && WeaponController?.CurrentTarget is not null;

    public override void Initialize()
    {
        base.Initialize();
        _isActive = true;
        _currentCooldown = _reloadTime;
    }

    public override void Dispose()
    {
        base.Dispose();
        _isActive = false;
        _currentCountBulletsInQueue = 0;
        StopFire();
    }

    public override void StopFire()
    {
        StopBackgroundSound();
        StopFireInQueue();
    }

    public void StopFireInQueue() => _reloadQueueRoutine?.Stop();

    public override void TryFire()
    {
        if (CanShot)
        {
            Fire();
        }
    }

    public override void Fire()
    {
        if (!_isActive)
        {
            return;
        }

        // Raises OnFire once for the burst, not for each bullet.
        base.Fire();
        // Ends any earlier burst and its looping sound, so that one routine and one loop run at a
        // time.
        StopFire();
        _currentCooldown = _reloadTime;
        _currentCountBulletsInQueue = _bulletsInQueue;
        BeforeShoot();
        SoundManager.Instance.PlaySfx(_startBackgroundSound);
        _backgroundAudioSourceUnit = SoundManager.Instance.PlaySfx(_loopBackgroundSound, PlaybackSettings.DefaultLoop);
    }

    public void BeforeShoot()
    {
        StopFireInQueue();
        // The wait also comes before the first bullet: with 3 bullets and 0.1 seconds, shots fall
        // at about 0.1, 0.2 and 0.3, and the burst ends at about 0.4.
        _reloadQueueRoutine = StartRoutine(Wait.Seconds(_reloadQueueTime), ContinueBurst);
    }

    public void Shoot()
    {
        SpawnBullet();
        SoundManager.Instance.PlaySfx(_shotSound);
        _shotEffect.TrySpawn(_lastSpawnPoint, _lastSpawnForward);
        // Three muzzles give 0, 1, 2, 0. The index carries over from one burst to the next.
        _currentGunIndex = (_currentGunIndex + 1) % _gunShotInfos.Length;
    }

    public virtual void SpawnBullet() => SpawnBullet(_bulletTemplate);

    public void SpawnBullet(BulletBase bulletTemplate)
    {
        // Measured from the gun's own position, not the muzzle's, and not normalised. A gun at (0,
        // 1, 0), a target at (0, 0, 10) and an offset of 1 give (0, 0, 10). Without a target the
        // muzzle's flattened direction serves.
        var forward = WeaponController?.CurrentTarget is { } target
            ? target.Position + (Vectors.Up * _targetYOffset) - Transform.Position
            : _lastSpawnForward;
        bulletTemplate.Launch(_lastSpawnPoint, forward, WeaponController?.Character.CharacterType ?? CharacterType.None, IgnoreColliders);
    }

    protected override void OnLateUpdate()
    {
        if (!_isActive)
        {
            return;
        }

        if (!IsCooldownReady)
        {
            _currentCooldown -= Time.DeltaTime;
            // Checked again after the subtraction, so the event comes once, on the frame that
            // crosses zero: 0.010 left minus 0.016 gives -0.006.
            if (IsCooldownReady)
            {
                CooldownEvent?.Invoke();
            }
        }

        var muzzle = _gunShotInfos[_currentGunIndex].BulletSpawnPoint;
        _lastSpawnPoint = muzzle.Position;
        _lastSpawnForward = muzzle.Forward.Flat();
        if (IsWeaponReady)
        {
            TryFire();
        }
    }

    private void ContinueBurst()
    {
        // This routine has run its course; forgetting it keeps BeforeShoot from stopping the
        // routine it is called from.
        _reloadQueueRoutine = null;
        if (_currentCountBulletsInQueue > 0)
        {
            Shoot();
            _currentCountBulletsInQueue--;
            BeforeShoot();
            return;
        }

        IsWeaponReady = false;
        EndFireEvent?.Invoke();
        _currentCooldown = _reloadTime;
        StopBackgroundSound();
    }

    private void StopBackgroundSound()
    {
        if (_backgroundAudioSourceUnit is not null)
        {
            SoundManager.Instance.StopSfx(_backgroundAudioSourceUnit, isSafe: true);
            _backgroundAudioSourceUnit = null;
        }
    }

    /// <summary>One muzzle.</summary>
    public sealed class ShotInfo
    {
        [Data(Main = true, Required = true)] public Transform BulletSpawnPoint { get; set; } = null!;
    }
}
