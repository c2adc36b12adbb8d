/*
 * Tracks the placed enemies and what their deaths bring about. InitializePlacedCharacters counts
 * them, subscribes EnemyKilled to each and, on a boss level, picks the boss. Each kill then
 * updates the counts and, while the hero lives, leads through CelebrateIfCleared to OnEnemiesLeft
 * and a slow motion, after which a boss level walks the hero to the exit. Being cleared and being
 * celebrated are separate flags, so a last kill made while the hero is down can still be
 * celebrated by RevivePlayer.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Levels;

// The enemies: counting them, the boss's entrance, and what follows the last kill.
public partial class LevelBase
{
    private BossImplementation? _boss;
    /// <summary>
    /// Kept so that FinishLevel and Dispose can stop it. Once stopped it no longer restores the
    /// time scale, so both of them do that themselves.
    /// </summary>
    private Routine? _slowMotion;
    private bool _isCleared;
    private bool _isCelebrated;

    public event Action<Character>? OnEnemyKilled;

    /// <summary>The last enemy has fallen; on a boss level, the boss.</summary>
    public event Action? OnEnemiesLeft;

    public BossImplementation? Boss => _boss;

    public int KillsCount { get; private set; }

    public int AliveEnemiesCount { get; private set; }

    public void PlayBossIntro(Action? callback = null) => _bossIntroController.Play(callback);

    /// <summary>
    /// The callback is handed to the shake, so it is dropped when the hero's weapon is missing or
    /// does not ask for a shake.
    /// </summary>
    public void KillEnemyCameraShake(Action? callback = null)
    {
        if (_player.Character.WeaponController.CurrentWeapon is { UseCameraShakeOnKill: true })
        {
            _cameraController.Shake(_killShakeInfo, callback);
        }
    }

    /// <summary>
    /// Must run before CreatePlayer adds the level's own hero to _characters, or the check for a
    /// second hero would throw on that one.
    /// </summary>
    private void InitializePlacedCharacters()
    {
        foreach (var entity in _characters)
        {
            // The level makes its hero at the start; a second would take the touches as well, and its death would end the level.
            if (entity.Implementations.OfType<PlayerImplementation>().Any())
            {
                throw Runtime.Current.Fail($"{PlaceOf(entity.Object)}: {entity.Name} is a hero, and a level has only the one that it makes at the start");
            }

            entity.Initialize();
            if (entity is Character { CharacterType: CharacterType.Enemy } enemy)
            {
                AliveEnemiesCount++;
                enemy.OnCharacterKilled += EnemyKilled;
            }
        }

        if (IsBossLevel)
        {
            // There is no fight to start without one.
            _boss = _characters.SelectMany(entity => entity.Implementations.OfType<BossImplementation>().Take(1)).LastOrDefault()
                ?? throw Runtime.Current.Fail($"{PlaceOf(Object)}: a boss level needs a boss");

            // Its stages advance hit by hit; counting damage instead, one cut would end the fight before its first stage.
            if (_boss.GameEntity is Character { CharacterVitalityController.HitCount: <= 0 } boss)
            {
                throw Runtime.Current.Fail($"{PlaceOf(boss.Object)}: {boss.Name}, the boss, needs a hitCount above 0 on its CharacterVitalityController");
            }
        }
    }

    /// <summary>Where the object was written while content is checked; in the game, the level's own file.</summary>
    private string PlaceOf(SceneObject written) => Assets.PlaceOf(written) ?? CurrentLevelInfo?.LevelTemplateAsset.FullPath ?? Name;

    /// <summary>
    /// Runs as the callback of the boss intro. Initialize has switched the boss's object off, so it
    /// must be made active here before it can fight.
    /// </summary>
    private void StartBossFight()
    {
        var boss = _boss!.GameEntity;
        boss.Object.SetActive(true);
        if (boss.AutoDamageController.UseStealthModeByDefault)
        {
            boss.AutoDamageController.SwitchStealthMode(false);
        }

        ScreensManager.Instance.UnBlockUi();
        ScreensManager.Instance.ShowScreen<UniversalScreen>(null);
        ScreensManager.Instance.ShowScreen<GameScreen>(null);
        GameStateManager.Instance.GameState = GameState.Game;
    }

    private void EnemyKilled(Character enemy)
    {
        KillsCount++;
        AliveEnemiesCount--;
        // On a boss level other deaths do not count, and enemies may still be standing when the
        // boss falls. Elsewhere the kill that takes the count from 1 to 0 clears the level. The |=
        // keeps the flag set through later kills.
        _isCleared |= IsBossLevel ? enemy == _boss!.GameEntity : AliveEnemiesCount == 0;
        OnEnemyKilled?.Invoke(enemy);
        if (_player.Character.IsAlive)
        {
            KillEnemyCameraShake();
            _spawnCoinsController.SpawnCoins(enemy.CenterPoint.Position);
            CelebrateIfCleared();
        }
    }

    private void CelebrateIfCleared()
    {
        if (!_isCleared || _isCelebrated)
        {
            return;
        }

        // Set before the event, so a listener that causes another kill cannot start a second
        // celebration.
        _isCelebrated = true;
        OnEnemiesLeft?.Invoke();
        var flow = LevelsManager.Instance;
        if (IsBossLevel)
        {
            _player.Character.WeaponController.CurrentWeapon?.StopFire();
            SlowDown(flow.KillBossTimeScale, flow.KillBossCameraTween, flow.DurationKillBoss, WalkToExit);
        }
        else
        {
            SlowDown(flow.LastKillEnemyTimeScale, flow.LastKillEnemyCameraTween, flow.DurationLastKill);
        }
    }

    private void SlowDown(TimeChangeInfo timeScale, TweenInfo zoom, float realSeconds, Action? then = null)
    {
        TimeManager.Instance.SetTimeScale(timeScale);
        _cameraController.SwitchSize(zoom);
        // The delay is unscaled, since a wait in game time would itself be stretched by the slow
        // motion.
        _slowMotion = DelayManager.Instance.ExecuteInTimeUnscaled(realSeconds, () =>
        {
            then?.Invoke();
            TimeManager.Instance.SetDefault(timeScale.SwitchDuration);
        });
    }

    private void WalkToExit()
    {
        // The hero may have died during the slow motion.
        if (_player.Character.IsAlive)
        {
            _player.AutoMoveToPoint(_finishController.FinishTrigger.Transform.Position);
        }
    }
}
