/*
 * Tracks a level through Initialize, StartLevel, FinishLevel and Dispose, which the owner is
 * expected to call in that order, and announces the steps through events. CurrentState holds the
 * progress, and its setter raises the change event. The result is gathered in one FinishInfo
 * object, handed to listeners at the finish. Derived levels override the virtual members and call
 * the base methods to keep the state and events going.
 */
using Quenlar.Game.Levels.Cameras;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Services.Analytics;

namespace Quenlar.Game.Levels.Common;

/// <summary>The root of a general-purpose level, which knows only that it starts and finishes.</summary>
public class CommonLevel : Component, IFullInititable
{
    [Data] private string _levelType = LevelTypes.Normal;
    [Data] private string _levelDifficulty = AnalyticsKeys.Levels.LevelDifficulties.Normal;
    [Data] private string _levelGameMode = AnalyticsKeys.Levels.GameMode.Classic;
    [Data] private string _tutorialType = LevelTutorialTypes.None;
    [Data, Auto(Search.Below)] private CameraController? _cameraController;
    [Data] private Transform? _spawnObjectsRoot;

    /// <summary>
    /// Stays 0 until StartLevel, so PlayTime means something just after that. Its rounding sends
    /// halves to the even number: 2.5 s gives 2 and 3.5 s gives 4.
    /// </summary>
    private float _levelStartTime;
    private CommonLevelFinishInfo? _finishInfo;
    private CommonLevelState _currentState;

    public event Action<CommonLevelState>? OnLevelStateChanged;

    public event Action? OnLevelDisposed;

    public event Action<CommonLevelFinishInfo>? OnLevelFinished;

    /// <summary>Null unless the framework's manager has built a level. Asking never creates that manager.</summary>
    public static CommonLevel? Current => CommonLevelsManager.HasInstance ? CommonLevelsManager.Instance.CurrentLevel : null;

    public string LevelType => _levelType;

    public string LevelDifficulty => _levelDifficulty;

    public string LevelGameMode => _levelGameMode;

    public string TutorialType => _tutorialType;

    public CameraController? CameraController => _cameraController;

    /// <summary>
    /// Compared on each read, unlike the three level kinds below, which are worked out once in
    /// Initialize.
    /// </summary>
    public bool IsTutorial => _tutorialType != LevelTutorialTypes.None;

    public bool IsBossLevel { get; private set; }

    public bool IsNormalLevel { get; private set; }

    public bool IsBonusLevel { get; private set; }

    /// <summary>
    /// Created on first use and kept, so a FinishType written before the end is still there when
    /// FinishLevel adds the outcome.
    /// </summary>
    public CommonLevelFinishInfo FinishInfo => _finishInfo ??= DefaultFinishInfo;

    /// <summary>Whole seconds of real time since the start.</summary>
    public int PlayTime => (int)MathF.Round((float)Time.RealTime - _levelStartTime);

    public CommonLevelState CurrentState
    {
        get => _currentState;
        set
        {
            // Setting the same state again raises nothing. The field is written before the event,
            // so listeners who read CurrentState see the new value.
            if (value != _currentState)
            {
                _currentState = value;
                OnLevelStateChanged?.Invoke(value);
            }
        }
    }

    public virtual float Progress => 1;

    public virtual Transform? SpawnObjectsRoot => _spawnObjectsRoot;

    public virtual bool IsLevelFinished => _currentState == CommonLevelState.Finished;

    public virtual Transform? PlayableGameCenterPoint => _cameraController?.Transform;

    /// <summary>
    /// Override to supply a richer result type; it is asked for once, when FinishInfo is first
    /// read.
    /// </summary>
    protected virtual CommonLevelFinishInfo DefaultFinishInfo => new();

    public virtual void Initialize()
    {
        // The kinds are set before the state changes, so listeners to Initialized can rely on
        // them. A type that matches none of the three leaves them all false.
        IsBossLevel = _levelType == LevelTypes.Boss;
        IsNormalLevel = _levelType == LevelTypes.Normal;
        IsBonusLevel = _levelType == LevelTypes.Bonus;
        CurrentState = CommonLevelState.Initialized;
    }

    public virtual void StartLevel()
    {
        // Taken before the state changes, so a listener to Started already reads a correct
        // PlayTime.
        _levelStartTime = (float)Time.RealTime;
        CurrentState = CommonLevelState.Started;
    }

    public virtual void FinishLevel(bool isWin)
    {
        // The first result stands: a loss reported after a win changes nothing and raises no
        // event.
        if (_currentState == CommonLevelState.Finished)
        {
            return;
        }

        FinishInfo.IsWin = isWin;
        // Listeners here get the outcome while CurrentState still holds the earlier state; those
        // of OnLevelStateChanged are told afterwards, with IsWin already set.
        OnLevelFinished?.Invoke(FinishInfo);
        CurrentState = CommonLevelState.Finished;
    }

    /// <summary>
    /// Raises the event and leaves CurrentState alone; an override that skips the base call would
    /// leave subscribers uninformed.
    /// </summary>
    public virtual void Dispose() => OnLevelDisposed?.Invoke();

    /// <summary>
    /// The base level has no connectors to offer, so callers must expect null unless a derived
    /// level overrides this.
    /// </summary>
    public virtual T? GetWorldObjectConnector<T>(string type) where T : class => null;
}

/// <summary>How far a <see cref="CommonLevel"/> is in its life.</summary>
public enum CommonLevelState
{
    /// <summary>
    /// The value a level has before Initialize, being the default of the field, so it is not
    /// announced.
    /// </summary>
    None = 0,
    Initialized = 1,
    Started = 2,
    Finished = 3,
}

/// <summary>How a <see cref="CommonLevel"/> ended.</summary>
public class CommonLevelFinishInfo
{
    public bool IsWin { get; set; }

    public string FinishType { get; set; } = "";
}
