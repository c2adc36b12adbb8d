/*
 * Provides the firing loop of a turret and its link to the player's death. IsShooting is false
 * here and nothing here starts Shooting, so a subclass has to override the one and run the other
 * as a routine.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Weapons.Bullets;
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Levels.Traps;

/// <summary>The gun of a turret: fires pooled bullets for as long as it has a reason to.</summary>
public abstract class TurrelBase : ObstacleBase
{
    [Data(Required = true)] private BulletBase _bulletTemplate = null!;
    [Data(Required = true)] private Transform _bulletSpawnPoint = null!;
    [Data] private float _reloadTime = 1;
    [Data] private EffectSpawner? _shotEffect;
    [Data, SoundName] private string _shotSound = "";

    protected BulletBase? CurrentBullet { get; private set; }

    protected virtual bool IsShooting => false;

    public override void Dispose()
    {
        base.Dispose();
        // Level is still set after the base call, which only unsubscribes. Removing a handler that
        // is already gone does nothing, so Dispose may run twice.
        Level?.OnPlayerKilled -= OnOnPlayerKilled;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Level?.OnPlayerKilled += OnOnPlayerKilled;
    }

    protected virtual void Shot()
    {
        var (position, rotation) = (_bulletSpawnPoint.Position, _bulletSpawnPoint.Rotation);
        CurrentBullet = _bulletTemplate.Launch(position, _bulletSpawnPoint.Forward, CharacterType.Turret, []);
        _shotEffect?.Spawn()?.Effect.Transform.SetPose(position, rotation);
        SoundManager.Instance.PlaySfx(_shotSound);
    }

    protected virtual void OnOnPlayerKilled(Character player) { }

    protected IEnumerator<Wait> Shooting()
    {
        // Tested before each shot, with no wait ahead of the first. With a reload of 1 second and
        // a reason that ends at 1.5, shots come at 0 and 1 and the loop ends at 2.
        while (IsShooting)
        {
            Shot();
            yield return Wait.Seconds(_reloadTime);
        }
    }
}
