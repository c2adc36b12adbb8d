using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.Links;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Services.Music;
using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Transitions;

namespace Quenlar.Game.Levels.Flow;

/// <summary>Owns the level in play: picks it from the saved progress, builds it and starts its match.</summary>
public sealed partial class LevelsManager : SingletonComponent<LevelsManager>
{
    public const string LevelFinishInterstitialPlacement = "level_finish";
    public const string ReviveInterstitialPlacement = "revive_finish";

    [Data(Required = true)] private LocationsSettings _currentLocationsSettings = null!;
    [Data] private TimeChangeInfo _loseTimeScale = TimeChangeInfo.Default;
    [Data] private float _durationOfLose;
    [Data] private TimeChangeInfo _winTimeScale = TimeChangeInfo.Default;
    [Data] private float _durationOfWin;
    [Data] private TimeChangeInfo _lastKillEnemyTimeScale = TimeChangeInfo.Default;
    [Data] private TweenInfo _lastKillEnemyCameraTween = new();
    [Data] private float _durationLastKill;
    [Data] private TimeChangeInfo _killBossTimeScale = TimeChangeInfo.Default;
    [Data] private TweenInfo _killBossCameraTween = new();
    [Data] private float _durationKillBoss;
    [Data(Required = true), Auto] private MusicController _musicController = null!;

    private LevelBase? _currentLevel;
    private CurrentLevelAnalyticsInfo _currentLevelAnalytics;
    private bool _isCurrentLevelCompleted;
    private bool _isIngameUiActive = true;
    private bool _isPlayerGodMode;
    private CharacterVitalityVisualType _playerVitalityVisualType = CharacterVitalityVisualType.None;

    /// <summary>A new level is ready, and its opening is about to play.</summary>
    public event Action? OnPrepareCreateLevel;

    /// <summary>The opening has ended. Each subscription is served once.</summary>
    public event Action? OnCreateLevel;

    /// <summary>True when a match starts; false when the game waits for the player in a menu.</summary>
    public event Action<bool>? OnSwitchGame;

    public event Action<GameInfoType>? OnGameInfo;

    public event Action<bool>? OnIngameUiActivityChanged;

    public event Action<bool>? OnPlayerGodModeChanged;

    public event Action<CharacterVitalityVisualType>? OnPlayerVitalityTypeChanged;

    public LocationsSettings CurrentLocationsSettings => _currentLocationsSettings;

    public TimeChangeInfo LoseTimeScale => _loseTimeScale;

    public TimeChangeInfo LastKillEnemyTimeScale => _lastKillEnemyTimeScale;

    public TweenInfo LastKillEnemyCameraTween => _lastKillEnemyCameraTween;

    public float DurationLastKill => _durationLastKill;

    public TimeChangeInfo KillBossTimeScale => _killBossTimeScale;

    public TweenInfo KillBossCameraTween => _killBossCameraTween;

    public float DurationKillBoss => _durationKillBoss;

    public MusicController MusicController => _musicController;

    /// <summary>Null only until the end of the game's first frame; what can run before that asks <see cref="HasLevel"/>.</summary>
    public LevelBase CurrentLevel => _currentLevel!;

    public bool HasLevel => _currentLevel is not null;

    /// <summary>A transition is up: it hears no second request to build a level until it is gone.</summary>
    public bool IsTransitionShown => Screens.Popups.OfType<TransitionPopup>().Any();

    public LevelInfo? CurrentLevelInfo { get; private set; }

    public CurrentLevelAnalyticsInfo CurrentLevelAnalytics => _currentLevelAnalytics;

    public bool IsIngameUiActive
    {
        get => _isIngameUiActive;
        set
        {
            _isIngameUiActive = value;
            OnIngameUiActivityChanged?.Invoke(value);
        }
    }

    public bool IsPlayerGodMode
    {
        get => _isPlayerGodMode;
        set
        {
            _isPlayerGodMode = value;
            OnPlayerGodModeChanged?.Invoke(value);
        }
    }

    public CharacterVitalityVisualType PlayerVitalityVisualType
    {
        get => _playerVitalityVisualType;
        set
        {
            _playerVitalityVisualType = value;
            OnPlayerVitalityTypeChanged?.Invoke(value);
        }
    }

    private static StatisticsManager Statistics => StatisticsManager.Instance;

    private static ScreensManager Screens => ScreensManager.Instance;

    public override void Initialize()
    {
        // There is no level to build without them. A damaged template has said why already.
        if (_currentLocationsSettings is null)
        {
            var name = ResourcesPath + nameof(LevelsManager);
            Assets.Require<LevelsManager>(name);
            throw Runtime.Current.Fail($"{name}: names no locations, and the game cannot choose a level without them");
        }

        if (!_currentLocationsSettings.HasLevelEverywhere)
        {
            // An empty list written in the file has been named at its line already; one that is left out altogether is named here.
            var path = _currentLocationsSettings.Path;
            Assets.Require<LocationsSettings>(path);
            throw Runtime.Current.Fail($"{path}:1: needs a location after the tutorial ones, and a level in every location");
        }

        DelayManager.Instance.ExecuteInEndOnFrame(_musicController.Initialize);
    }

    /// <summary>Builds the level that the saved progress points to, behind a transition.</summary>
    public void CreateLevel()
    {
        var (location, info) = PickCurrentLevel();
        CreateLevel(location, info);
    }

    public void CreateLevel(LocationInfo location, LevelInfo info)
    {
        if (!HasLevel)
        {
            FinishLevelCreate(location, info);
            return;
        }

        // The level on show plays on under the transition, but it has been given up: its finish or the hero's death there would leave
        // the next level in the finish, or restart the location after it. A transition that is up already does not hear this request.
        if (!IsTransitionShown)
        {
            StopFollowing(CurrentLevel);
        }

        ShowTransition(interstitialPlacement: null, () =>
        {
            Screens.HideCurrentScreen(null, new ScreenBaseHideInfo { ShouldHideWithAnimation = false });
            FinishLevelCreate(location, info);
            HideTransition();
        });
    }

    /// <summary>Builds the level that the saved progress points to, at once.</summary>
    public void FinishLevelCreate()
    {
        var (location, info) = PickCurrentLevel();
        FinishLevelCreate(location, info);
    }

    public void FinishLevelCreate(LocationInfo location, LevelInfo info)
    {
        var template = RequireTemplate(location, info);
        RemoveCurrentLevel();
        location.ApplyLook();
        CurrentLevelInfo = info;
        _isCurrentLevelCompleted = false;

        var level = _currentLevel = template.Copy();
        if (level.LevelType == LevelTypes.Start)
        {
            ResetPlayerStatsToDefault();
        }

        level.CurrentLevelInfo = info;
        level.Initialize();
        level.OnLevelFinished += CurrentLevelOnOnLevelFinished;
        level.OnPlayerKilled += OnPlayerKilled;
        _currentLevelAnalytics = new CurrentLevelAnalyticsInfo(
            LevelNumber: _currentLocationsSettings.LevelNumber(location, info),
            LevelName: template.Name.ToLowerInvariant(),
            LevelCount: Statistics.StartedLevelsCount + 1,
            LevelDiff: level.LevelDifficulty,
            LevelLoop: (Statistics.CompletedLevelsCount / _currentLocationsSettings.LevelsCount) + 1,
            LevelRandom: false,
            LevelType: level.LevelType.ToLowerInvariant(),
            LevelGameMode: level.LevelGameMode);

        ShowFirstScreens(level);
        OnPrepareCreateLevel?.Invoke();
        level.PlayStartup(OnOpeningEnded);
    }

    /// <summary>On a start level the player first picks a perk.</summary>
    public void StartMatch()
    {
        Statistics.StartedLevelsCount++;
        var level = CurrentLevel;
        if (!level.IsStartLevel)
        {
            BeginMatch();
            return;
        }

        Screens.HideScreen<GameScreen>(null);
        PerksManager.Instance.ShowStartPerks(() =>
        {
            if (level == _currentLevel)
            {
                Screens.ShowScreen<GameScreen>(null);
                BeginMatch();
            }
        });
    }

    public void ResetPlayerStatsToDefault()
    {
        PlayerArmorResourceHandler.Instance.ResetDefault();
        PlayerHealthResourceHandler.Instance.ResetDefault();
        PlayerWeaponResourceHandler.Instance.ResetDefault();
        PlayerExtraLifeResourceHandler.Instance.ResetDefault();
    }

    public void InvokeGameInfo(GameInfoType type) => OnGameInfo?.Invoke(type);

    private static void ShowTransition(string? interstitialPlacement, Action onCovered) =>
        Screens.ShowPopup<TransitionPopup>(new TransitionPopupShowInfo
        {
            ShouldShowInterstitial = interstitialPlacement is not null,
            Placement = interstitialPlacement ?? "",
            ShowCallback = onCovered,
        });

    private static void HideTransition() => Screens.HidePopup<TransitionPopup>(null);

    /// <summary>Without its level the game has nothing to show, and a level that does not load whole may not be won: a mistake in its file,
    /// or in any that it is built from, stops the game.</summary>
    private LevelBase RequireTemplate(LocationInfo location, LevelInfo info)
    {
        var link = info.LevelTemplateAsset;
        if (link.ResourcePath.Length == 0)
        {
            throw link.AssetGuid.Length == 0 ? NoLevelListed(location) : Runtime.Current.Fail(
                $"{ContentGuids.FileName}: no level under Resources for the GUID {link.AssetGuid}, which {_currentLocationsSettings.Path} lists");
        }

        Assets.Require<SceneObject>(link.FullPath);
        return info.LevelTemplate ?? throw Runtime.Current.Fail($"{link.FullPath}:1: not a level");
    }

    /// <summary>The location list has said why, when it was read, unless it names no level at all there.</summary>
    private NeededContentException NoLevelListed(LocationInfo location)
    {
        Assets.Require<LocationsSettings>(_currentLocationsSettings.Path);
        return Runtime.Current.Fail($"{_currentLocationsSettings.Path}: a level of {location.LocationName} names no template");
    }

    private (LocationInfo Location, LevelInfo Info) PickCurrentLevel()
    {
        if (Statistics.IsResetLocationIndex)
        {
            ResetPlayerStatsToDefault();
            Statistics.CurrentLocationLevelIndex = 0;
            Statistics.IsResetLocationIndex = false;
        }

        if (Statistics.CurrentLocationLevelIndex >= _currentLocationsSettings.CurrentLocation.LocationLevels.Length)
        {
            Statistics.CurrentLocationLevelIndex = 0;
            Statistics.CurrentLocationIndex++;
        }

        return (_currentLocationsSettings.CurrentLocation, _currentLocationsSettings.CurrentLevelInfo);
    }

    private void RemoveCurrentLevel()
    {
        if (_currentLevel is not { } level)
        {
            return;
        }

        CancelPendingStep();
        level.Dispose();
        StopFollowing(level);
        CurrentLevelInfo?.Dispose();

        // Destruction waits for the end of the frame, and until then its camera, floors and colliders would mix with the next level's.
        level.Object.SetActive(false);
        level.Object.Destroy();
        _currentLevel = null;
    }

    private void StopFollowing(LevelBase level)
    {
        level.OnLevelFinished -= CurrentLevelOnOnLevelFinished;
        level.OnPlayerKilled -= OnPlayerKilled;
    }

    private void ShowFirstScreens(LevelBase level)
    {
        if (level.IsPurchaseLevel)
        {
            MarkLevelCompleted();
            PerksManager.Instance.ShowInterLevelPerks(level.CompleteLevel);
        }
        else if (level.IsBossLevel)
        {
            var stayingBlocked = new ScreenBaseHideInfo { ShouldUnBlockUiOnHide = false };
            Screens.BlockUi();
            Screens.HideScreen<UniversalScreen>(stayingBlocked);
            Screens.HideScreen<GameScreen>(stayingBlocked);
        }
        else
        {
            Screens.ShowScreen<GameScreen>(new GameScreeenShowInfo { IsMenuShow = true });
        }
    }

    private void OnOpeningEnded()
    {
        var listeners = OnCreateLevel;
        OnCreateLevel = null;
        listeners?.Invoke();

        if (!CurrentLevel.IsStartLevel)
        {
            StartMatch();
        }
        else if (!CurrentLevel.IsMatchStarted)
        {
            OnSwitchGame?.Invoke(false);
        }
    }

    private void BeginMatch()
    {
        OnSwitchGame?.Invoke(true);
        CurrentLevel.StartMatch();
        _currentLevelAnalytics.SendLevelStart();
    }
}
