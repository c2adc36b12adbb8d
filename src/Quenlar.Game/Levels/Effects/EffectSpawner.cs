using Quenlar.Game.Framework.Pools;

namespace Quenlar.Game.Levels.Effects;

/// <summary>A place at which an effect can be played. It fills the effect's pool ahead of time.</summary>
public sealed class EffectSpawner : Component
{
    [Data(Main = true)] private EffectSpawnInfo info = new();
    [Data] private PoolInitializeInfo poolInitializeInfo = PoolInitializeInfo.Default;

    public EffectSpawnInfo Info => info;

    public void Preload(bool isForce)
    {
        poolInitializeInfo.PoolObject = info.SourceEffect?.Object;
        poolInitializeInfo.Initialize(isForce);
    }

    protected override void OnCreate()
    {
        if (info.SourceEffect is { Transform.Parent: not null } placed)
        {
            placed.Object.SetActive(false);
        }

        Preload(isForce: false);
    }
}
