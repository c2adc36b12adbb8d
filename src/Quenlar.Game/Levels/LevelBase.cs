/*
 * Takes a level through its life: Initialize, PlayStartup, StartMatch, FinishLevel and Dispose.
 * Initialize gathers what is placed in the level, makes the hero and leaves him unable to act
 * under the menu camera. StartMatch frees him and starts everyone in _characters, and FinishLevel
 * takes his input away and lets _finishController play the ending before OnLevelFinished is
 * raised. The code for the hero, the enemies and the key cards shares _characters, _player and
 * _slowMotion with these methods, so Initialize has to come first.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Ai.Alerts;
using Quenlar.Game.Ai.Searching;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Levels.Cameras;
using Quenlar.Game.Levels.Coins;
using Quenlar.Game.Levels.Cutscenes;
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.Music;

namespace Quenlar.Game.Levels;

/// <summary>The root of a level: sets up what is placed in it, runs its match and tells the rest of the game what happens there.</summary>
public partial class LevelBase : Component, IFullInititable
{
    [Data] private string _levelType = LevelTypes.Normal;
    [Data] private string _levelDifficulty = "normal";
    [Data] private string _levelGameMode = "classic";
    [Data, SoundName(ClipType.AudioTrack)] private string _mainAudioName = "";
    [Data] private string _menuCameraType = CameraTypes.MenuCamera;
    [Data] private string _playerCameraType = CameraTypes.ThirdPersonCamera;
    [Data] private CameraShakeInfo _killShakeInfo = CameraShakeInfo.Default;
    [Data(Required = true)] private PlayerImplementation _playerTemplate = null!;
    [Data(Required = true)] private Transform _playerSpawnPoint = null!;
    [Data(Required = true)] private Transform _ingameSpawnObjectsRoot = null!;
    [Data(Required = true)] private Transform _canvasSpawnObjectsRoot = null!;
    [Data(Required = true), Auto(Search.Below)] private CameraController _cameraController = null!;
    [Data(Required = true), Auto] private LevelMusicEffectsController _musicEffectsController = null!;
    [Data(Required = true), Auto] private FinishController _finishController = null!;
    [Data(Required = true), Auto] private LevelStartupController _startupController = null!;
    /// <summary>
    /// Not marked as required: Initialize, StartMatch and Dispose use it on boss levels only.
    /// </summary>
    [Data, Auto] private BossIntroController _bossIntroController = null!;
    [Data(Required = true), Auto] private SpawnCoinsController _spawnCoinsController = null!;
    [Data(Required = true), Auto] private NavSurface _navMeshSurface = null!;
    [Data(Required = true), Auto] private LevelAlertController _alertController = null!;
    [Data(Required = true), Auto] private Siren _siren = null!;

    /// <summary>
    /// Filled from the level's children by Initialize; CreatePlayer then appends each hero it
    /// makes, and fallen heroes stay in the list.
    /// </summary>
    private List<GameEntity> _characters = [];
    private List<FindingZone> _findingZones = [];
    /// <summary>
    /// Set by Initialize and again by StartMatch, so time spent in the menu does not count once the
    /// match runs. PlayTime rounds halves to the even second: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private float _levelStartTime;
    private bool _isLevelFinished;
    private bool _isDisposed;

    /// <summary>The finish has played to its end; true for a win.</summary>
    public event Action<bool>? OnLevelFinished;

    public event Action? OnLevelDisposed;

    /// <summary>The level in play, or null when there is none. Asking creates nothing.</summary>
    public static LevelBase? Current => LevelsManager.HasInstance ? LevelsManager.Instance.CurrentLevel : null;

    public string LevelType => _levelType;

    public string LevelDifficulty => _levelDifficulty;

    public string LevelGameMode => _levelGameMode;

    public string MainAudioName => _mainAudioName;

    public CameraController CameraController => _cameraController;

    public LevelStartupController StartupController => _startupController;

    public BossIntroController BossIntroController => _bossIntroController;

    public FinishController FinishController => _finishController;

    public SpawnCoinsController SpawnCoinsController => _spawnCoinsController;

    public NavSurface NavMeshSurface => _navMeshSurface;

    public Transform IngameSpawnObjectsRoot => _ingameSpawnObjectsRoot;

    public Transform CanvasSpawnObjectsRoot => _canvasSpawnObjectsRoot;

    public LevelAlertController AlertController => _alertController;

    public Siren Siren => _siren;

    /// <summary>Everyone placed in the level and every hero made for it, alive or not.</summary>
    public List<GameEntity> Characters => _characters;

    public LevelInfo? CurrentLevelInfo { get; set; }

    public bool IsStartLevel => _levelType == LevelTypes.Start;

    public bool IsBossLevel => _levelType == LevelTypes.Boss;

    public bool IsPurchaseLevel => _levelType == LevelTypes.Purchase;

    public bool IsMatchStarted { get; private set; }

    public bool IsLevelFinished => _isLevelFinished;

    /// <summary>Whole real seconds since the match began.</summary>
    public int PlayTime => (int)MathF.Round((float)Time.RealTime - _levelStartTime, MidpointRounding.ToEven);

    public virtual void Initialize()
    {
        _levelStartTime = (float)Time.RealTime;
        _characters = GetAllInChildren<GameEntity>();
        _keyCardTriggers = GetAllInChildren<PickUpKeyCardTrigger>();
        _findingZones = GetAllInChildren<FindingZone>();
        InitializePlacedCharacters();

        // Moved before the hero is made, because he is created at this point. SafeGroundFor also
        // falls back on it when a revival finds no ground nearby and no checkpoint was saved.
        _playerSpawnPoint.Position = _startupController.SpawnContainerPoint.Position;
        CreatePlayer(_playerSpawnPoint.Position, _playerSpawnPoint.Rotation);
        _startupController.Initialize();
        _cameraController.CurrentTarget = _startupController.CameraFollowTarget ?? _playerSpawnPoint;
        // The hero stays unavailable until StartMatch switches him on again.
        _player.Character.SwitchCharacterAvailability(false, CharacterActivityType.All);

        _finishController.Initialize();
        _musicEffectsController.Initialize();
        _spawnCoinsController.Initialize();
        if (IsBossLevel)
        {
            // Hidden only after InitializePlacedCharacters has initialized it; StartBossFight
            // shows it again. The boss cannot be null here, since that method throws when a boss
            // level has none.
            _boss!.GameEntity.Object.SetActive(false);
            _bossIntroController.Initialize();
        }

        _navMeshSurface.Prepare();
        _cameraController.SetNewCameraInfo(_menuCameraType);
        // The handler is reached through a shared instance, not owned by the level, so Dispose has
        // to unsubscribe or the reset would go on running after the level is gone.
        HeroSkinResourceHandler.Instance.OnChangeUsedSkin += ResetWeapon;
    }

    /// <summary>Plays the opening, and then turns the camera to the hero.</summary>
    public void PlayStartup(Action? callback = null) => _startupController.Play(() =>
    {
        FocusCameraOnPlayer();
        callback?.Invoke();
    });

    public void StartMatch(Action? callback = null)
    {
        // The perks screen of a purchase level can be closed before the opening is over.
        if (_isLevelFinished)
        {
            return;
        }

        _levelStartTime = (float)Time.RealTime;
        IsMatchStarted = true;
        if (IsBossLevel)
        {
            // The fight itself starts from the intro's callback, while the steps below are not
            // held back for it.
            PlayBossIntro(StartBossFight);
        }

        _player.Character.SwitchCharacterAvailability(true, CharacterActivityType.All);
        // Includes the hero, whom CreatePlayer has added. Nothing called from this loop may add to
        // _characters, because changing a list during a foreach makes it throw.
        foreach (var entity in _characters)
        {
            entity.StartMatch();
        }

        CountKeyCards();
        _musicEffectsController.StartMatch();
        callback?.Invoke();
    }

    /// <returns>Null in a level that has no zone.</returns>
    public FindingZone? NearestFindingZone(Vector3 point)
    {
        FindingZone? nearest = null;
        var least = float.MaxValue;
        foreach (var zone in _findingZones)
        {
            // Squared distances keep the same order and save a square root: 3 m and 4 m compare as
            // 9 and 16. On a tie the earlier zone stays.
            var distance = Vector3.DistanceSquared(zone.Transform.Position, point);
            if (distance < least)
            {
                (nearest, least) = (zone, distance);
            }
        }

        return nearest;
    }

    public void CompleteLevel() => FinishLevel(isWin: true);

    /// <summary>A level finishes once; later calls do nothing.</summary>
    public void FinishLevel(bool isWin)
    {
        if (_isLevelFinished || _isDisposed)
        {
            return;
        }

        _player.Character.SwitchCharacterAvailability(false, CharacterActivityType.FullInput);
        _player.SwitchIdleEffectActivity(false);
        // Set before the ending plays, so a second call made during it returns at the guard above.
        _isLevelFinished = true;
        // Otherwise the pending callback could still send the hero to the exit and change the time
        // scale during the ending.
        _slowMotion?.Stop();
        ReturnDefaultTime();
        _finishController.Finish(isWin, () => OnLevelFinished?.Invoke(isWin));
    }

    public void ReturnDefaultTime() => TimeManager.Instance.SetDefaultImmediate();

    public virtual void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        // Set first, so a repeated Dispose returns early and FinishLevel does nothing from here
        // on.
        _isDisposed = true;
        DisposeCharacters();
        _reviveGodMode?.Stop();
        // The time scale is restored only if a slow motion was cut short; one that has run out
        // restores it in its own callback, and FinishLevel does so for one it stops.
        if (_slowMotion is { IsRunning: true })
        {
            _slowMotion.Stop();
            ReturnDefaultTime();
        }

        _finishController.Dispose();
        _startupController.Dispose();
        _musicEffectsController.Dispose();
        _spawnCoinsController.Dispose();
        if (IsBossLevel)
        {
            _bossIntroController.Dispose();
        }

        HeroSkinResourceHandler.Instance.OnChangeUsedSkin -= ResetWeapon;
        // Raised last, when the controllers are already disposed and the characters' kill handlers
        // are gone.
        OnLevelDisposed?.Invoke();
    }

    private void DisposeCharacters()
    {
        foreach (var entity in _characters)
        {
            // The dead are not disposed here, yet their handlers are still removed below. Both
            // handlers are taken off every character without checking which it had, as removing
            // one that was not added does nothing.
            if (entity.IsAlive)
            {
                entity.Dispose();
            }

            if (entity is Character character)
            {
                character.OnCharacterKilled -= EnemyKilled;
                character.OnCharacterKilled -= PlayerKilled;
            }
        }
    }
}
