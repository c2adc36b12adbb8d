/*
 * Copies a cut-scene template under the spawn point and owns that copy until Dispose, while
 * derived controllers decide when it plays.
 */
namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Places one of a level's cut-scenes, from its template.</summary>
public abstract class CutsceneController<TContainer> : Component, IFullInititable
    where TContainer : Cutscene
{
    [Data(Main = true, Required = true)] private TContainer _containerTemplate = null!;
    [Data(Required = true)] private Transform _spawnContainerPoint = null!;
    [Data(Required = true), Auto] private LevelBase _level = null!;

    /// <summary>
    /// Null until Initialize has run, so IsPlaying, Dispose and the derived controllers' calls to
    /// play need that to happen first.
    /// </summary>
    private TContainer _container = null!;

    public Transform SpawnContainerPoint => _spawnContainerPoint;

    public bool IsPlaying => _container.IsPlaying;

    protected LevelBase Level => _level;

    protected TContainer Container => _container;

    public virtual void Initialize()
    {
        _container = _containerTemplate.Copy(_spawnContainerPoint);
        _container.Initialize();
    }

    public virtual void Dispose() => _container.Dispose();
}
