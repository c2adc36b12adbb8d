namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Places a level's exit, opens it when the way is clear, and plays the escape.</summary>
public sealed class FinishController : Component, IFullInititable
{
    [Data(Main = true, Required = true)] private FinishContainer _containerTemplate = null!;
    [Data(Required = true)] private Transform _spawnContainerPoint = null!;
    [Data(Required = true), Auto(Search.Below)] private FinishTrigger _finishTrigger = null!;
    [Data(Required = true), Auto(Search.Below)] private PreFinishTrigger _preFinishTrigger = null!;
    [Data(Required = true), Auto] private LevelBase _level = null!;

    private FinishContainer _container = null!;

    public FinishTrigger FinishTrigger => _finishTrigger;

    public bool IsOpen => _finishTrigger.Object.ActiveSelf;

    public void Initialize()
    {
        _container = _containerTemplate.Copy(_spawnContainerPoint);
        _container.Initialize();
        SwitchFinishActivity(false);
        _level.OnEnemiesLeft += Open;
        _preFinishTrigger.OnPlayerCollide += OpenEarly;
    }

    public void SwitchFinishActivity(bool isActive)
    {
        _finishTrigger.Object.SetActive(isActive);
        if (isActive)
        {
            _preFinishTrigger.OnPlayerCollide -= OpenEarly;
        }
    }

    /// <summary>A lost level has no cut-scene, and calls back at once.</summary>
    public void Finish(bool isWin, Action? callback = null)
    {
        if (isWin)
        {
            _container.Play(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    public void Dispose()
    {
        _container.Dispose();
        _level.OnEnemiesLeft -= Open;
        _preFinishTrigger.OnPlayerCollide -= OpenEarly;
    }

    private void Open() => SwitchFinishActivity(true);

    private void OpenEarly()
    {
        Open();
        _container.PreFinishCollide();
    }
}
