namespace Quenlar.Game.Levels.Traps;

/// <summary>A hazard that works until its level is disposed.</summary>
public abstract class ObstacleBase : Component
{
    /// <summary>Null for a hazard that stands outside any level.</summary>
    protected LevelBase? Level { get; private set; }

    public virtual void Dispose() => Level?.OnLevelDisposed -= Dispose;

    protected override void OnStart()
    {
        Level = LevelBase.Current;
        Level?.OnLevelDisposed += Dispose;
    }
}
