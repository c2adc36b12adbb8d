namespace Quenlar.Game.Framework.Pools;

/// <summary>How many objects of a template to make ahead of their use.</summary>
public record struct PoolInitializeInfo(bool ShouldInitializeFromPool, [property: Range(0, 1000)] int PoolInitializeCount, bool InitializeWhenEmpty, SceneObject? PoolObject)
{
    public static PoolInitializeInfo Default => new(false, 10, true, null);
}
