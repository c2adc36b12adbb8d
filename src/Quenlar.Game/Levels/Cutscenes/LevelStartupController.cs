namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Places a level's opening where the hero arrives, and plays it.</summary>
public sealed class LevelStartupController : Component, IFullInititable
{
    [Data(Main = true, Required = true)] private LevelStartupContainer _containerTemplate = null!;
    [Data(Required = true)] private Transform _spawnContainerPoint = null!;
    [Data(Required = true), Auto] private LevelBase _level = null!;

    private LevelStartupContainer _container = null!;

    public Transform SpawnContainerPoint => _spawnContainerPoint;

    public Transform? CameraFollowTarget => _container.CameraFollowTarget;

    public bool IsPlaying => _container.IsPlaying;

    public void Initialize()
    {
        _container = _containerTemplate.Copy(_spawnContainerPoint);
        _container.Initialize();
        _container.MarkerReceiver.Level = _level;
    }

    public void Play(Action? callback = null) => _container.Play(callback);

    public void Finish() => _container.Finish();

    public void Dispose() => _container.Dispose();
}
