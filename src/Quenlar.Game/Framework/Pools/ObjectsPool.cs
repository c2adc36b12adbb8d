/*
 * Hands out a resting object if there is one and otherwise copies the template. Objects that come
 * back are deactivated and placed under the pool. Initialize with a template has to come before
 * anything that makes objects, since copies and scales are taken from it.
 */
namespace Quenlar.Game.Framework.Pools;

/// <summary>The resting copies of one template.</summary>
public sealed class ObjectsPool : Component
{
    // Taking empties a slot and returning fills the first empty one.
    private readonly List<SceneObject?> _availableObjects = [];
    /// <summary>
    /// The pool's own inactive copy, separate from the object it was made from.
    /// </summary>
    private SceneObject _targetObject = null!;

    public SceneObject AvailableObject => GetAvailableObject(Transform);

    public void Initialize(SceneObject targetObject) => _targetObject = targetObject.CopyInactive(Transform);

    /// <param name="whenEmpty">Whether to do nothing for a pool that has held objects before.</param>
    public void Initialize(int count, bool whenEmpty)
    {
        // Slots stay in the list after their objects are taken, so a count above zero means it was
        // stocked once, not that anything is free now.
        if (whenEmpty && _availableObjects.Count > 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            CreateObject(Transform, shouldAddInAvailable: true);
        }
    }

    public SceneObject GetAvailableObject(Transform? root)
    {
        // The root matters only for a new copy, and even that is moved under the pool before it is
        // activated, so callers set the parent afterwards.
        var taken = TakeFree() ?? CreateObject(root ?? Transform, shouldAddInAvailable: false);
        SwitchActivity(true, taken);
        return taken;
    }

    public SceneObject CreateObject(Transform? root, bool shouldAddInAvailable)
    {
        var created = _targetObject.Copy(root);
        // Drops the copy suffix, so that the object leads back to this pool when looked up by
        // name.
        created.Name = _targetObject.OriginalName();
        if (shouldAddInAvailable)
        {
            ReturnObject(created);
        }
        else
        {
            SwitchActivity(false, created);
        }

        return created;
    }

    /// <summary>Returning an object twice does no harm.</summary>
    public void ReturnObject(SceneObject returnObject)
    {
        // A second slot for the same object would let it be handed to two users at once.
        if (_availableObjects.Contains(returnObject))
        {
            return;
        }

        if (_availableObjects.IndexOf(null) is >= 0 and var slot)
        {
            _availableObjects[slot] = returnObject;
        }
        else
        {
            _availableObjects.Add(returnObject);
        }

        SwitchActivity(false, returnObject);
    }

    public void SwitchActivity(bool isActive, SceneObject obj)
    {
        obj.SetActive(isActive);
        if (!isActive)
        {
            obj.Transform.SetParent(Transform);
            // Undoes any scaling done while the object was in use.
            obj.Transform.LocalScale = _targetObject.Transform.LocalScale;
        }
    }

    private SceneObject? TakeFree()
    {
        for (var i = 0; i < _availableObjects.Count; i++)
        {
            var free = _availableObjects[i];
            // Emptied before the check, so an object about to be destroyed is dropped from the
            // pool and the search goes on.
            _availableObjects[i] = null;
            if (free is { IsDoomed: false })
            {
                return free;
            }
        }

        return null;
    }
}
