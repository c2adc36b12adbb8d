/*
 * Finds the pool by the object's name without its copy suffix, creating it on first use, and
 * passes requests on to it. Taking and returning share this lookup, so an object must keep its
 * name while in use.
 */
namespace Quenlar.Game.Framework.Pools;

/// <summary>Keeps one pool for each template. Pools go by name, so pooled templates need names of their own.</summary>
public sealed class PoolManager : SingletonComponent<PoolManager>
{
    private readonly Dictionary<string, ObjectsPool> _objectsPools = [];

    public SceneObject GetFromPool(SceneObject template, Vector3 position = default) => GetFromPool(template, position, Quaternion.Identity, null);

    /// <summary>The object lies at the world's origin, not at its parent.</summary>
    public SceneObject GetFromPool(SceneObject template, Transform? parent) => GetFromPool(template, Vector3.Zero, Quaternion.Identity, parent);

    public SceneObject GetFromPool(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var taken = PoolForObject(template).GetAvailableObject(parent);
        // Posed first, then moved from the pool to the requested parent. A null parent also takes
        // it out of the pool.
        taken.Transform.SetPose(position, rotation);
        taken.Transform.SetParent(parent);
        return taken;
    }

    public void ReturnToPool(SceneObject returnObject)
    {
        // Destroyed objects are ignored.
        if (returnObject.Exists)
        {
            PoolForObject(returnObject).ReturnObject(returnObject);
        }
    }

    public void InitializePoolForObject(SceneObject targetObject, int count, bool whenEmpty) => PoolForObject(targetObject).Initialize(count, whenEmpty);

    /// <summary>
    /// A template "Coin" and its copies share the key "Coin" and a pool object named "CoinPool".
    /// The first object seen under a name becomes the template, even when it arrives by being
    /// returned.
    /// </summary>
    public ObjectsPool PoolForObject(SceneObject poolObject)
    {
        var key = poolObject.OriginalName();
        if (!_objectsPools.TryGetValue(key, out var pool))
        {
            _objectsPools[key] = pool = new SceneObject(key + "Pool", Transform).Add<ObjectsPool>();
            pool.Initialize(poolObject);
        }

        return pool;
    }
}
