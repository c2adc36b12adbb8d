namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Places a boss level's intro, and plays it.</summary>
public sealed class BossIntroController : Component, IFullInititable
{
    [Data(Main = true, Required = true)] private BossIntroContainer _containerTemplate = null!;
    [Data(Required = true)] private Transform _spawnContainerPoint = null!;
    [Data(Required = true), Auto] private LevelBase _level = null!;

    private BossIntroContainer _container = null!;

    public Transform SpawnContainerPoint => _spawnContainerPoint;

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
