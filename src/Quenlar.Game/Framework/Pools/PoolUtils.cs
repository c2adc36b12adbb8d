/*
 * Forwards to the shared manager, so that objects and pool settings can be used without naming it.
 */
namespace Quenlar.Game.Framework.Pools;

/// <summary>Shortcuts to the <see cref="PoolManager"/>.</summary>
public static class PoolUtils
{
    public static SceneObject GetFromPool(this SceneObject obj) => PoolManager.Instance.GetFromPool(obj);

    public static void ReturnToPool(this SceneObject obj) => PoolManager.Instance.ReturnToPool(obj);

    /// <summary>
    /// Forcing overrides the setting that turns preparation off, but without a template nothing
    /// happens either way.
    /// </summary>
    public static void Initialize(this PoolInitializeInfo info, bool isForce = false)
    {
        if ((info.ShouldInitializeFromPool || isForce) && info.PoolObject is not null)
        {
            PoolManager.Instance.InitializePoolForObject(info.PoolObject, info.PoolInitializeCount, info.InitializeWhenEmpty);
        }
    }
}
