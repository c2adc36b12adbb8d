using Quenlar.Game.Characters.Roles;
using Quenlar.Game.Levels.Flow;

namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>What is particular to one kind of opening. By itself it adds nothing.</summary>
public class StartupContainerImplementation : Component, IFullInititable
{
    [Data(Required = true), Auto] private LevelStartupContainer _container = null!;

    protected static PlayerImplementation Hero => LevelsManager.Instance.CurrentLevel.Player;

    protected LevelStartupContainer Container => _container;

    public virtual void Initialize() { }

    public virtual void Play() { }

    public virtual void Finish() { }

    public virtual void Dispose() { }
}
