/*
 * Finds components by class or interface on an object, up through its parents or down through its
 * children, and lists the objects themselves in either direction. Within one object, matches come
 * in the order in which the components were attached. The downward component searches skip an
 * inactive child with its whole branch unless told otherwise, but do not test the object they
 * start from.
 */
namespace Quenlar.Engine.Scenes;

// Look-ups by class or interface. Those in children include the object itself and go depth first.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>
    /// The nearest match wins; the recursion ends with null above the root, and inactive parents
    /// are searched too.
    /// </summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        // The loop condition ends the search at the first match, so later siblings are not
        // visited.
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            found = includeInactive || child.ActiveSelf ? child.GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, so that it allocates nothing.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            // Tests ActiveSelf, not ActiveInHierarchy, which is false throughout a template or
            // below an inactive object; the search therefore works from there as well.
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The object and all below it, inactive ones too.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject each)
        {
            // Adding before descending puts each parent ahead of its children.
            found.Add(each);
            for (var i = 0; i < each.Transform.ChildCount; i++)
            {
                Collect(each.Transform.GetChild(i).Object);
            }
        }
    }

    /// <summary>The object and all above it, the nearest first.</summary>
    public IEnumerable<SceneObject> SelfAndAncestors()
    {
        // Each parent is read only when the caller asks for the next object, so a move made during
        // the enumeration changes what follows.
        for (var each = this; each is not null; each = each.Transform.Parent?.Object)
        {
            yield return each;
        }
    }
}
