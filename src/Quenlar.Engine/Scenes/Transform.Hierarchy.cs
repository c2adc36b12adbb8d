/*
 * Keeps the tree in two matching halves: a transform's Parent, and its entry in a sibling list,
 * which is the parent's children or, for a root in the scene, the graph's Roots. SetParent changes
 * both, marks the cached world pose stale and, in the scene, runs hooks and refreshes activity.
 * The searches by path and name walk the same lists.
 */
namespace Quenlar.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => _children.Count;

    /// <summary>Setting it beyond either end makes the object the first or the last of its siblings.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                // The count no longer includes this transform: of three siblings two remain, so a
                // value of 5 becomes 2, the last place.
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Object.CallHookBelow(Hook.ParentChanged);
            }
        }
    }

    /// <summary>
    /// Null for a parentless object outside the scene, such as a fresh copy; its index reads as 0
    /// and setting it does nothing.
    /// </summary>
    private List<Transform>? Siblings => Parent?._children ?? (Object.IsInScene ? Object.Runtime.Graph.Roots : null);

    public Transform GetChild(int index) => _children[index];

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !Exists)
        {
            return;
        }

        // IsChildOf is true for the transform itself too, so this check rules out every cycle.
        if (parent is not null && (!parent.Exists || parent.IsChildOf(this) || parent.Object.IsTemplate != Object.IsTemplate))
        {
            Log.Error($"Cannot be put under {parent.Object.Path}, which is destroyed, a template or below it.", Object);
            return;
        }

        // Must be read before Parent changes, because afterwards they would be computed from the
        // new parent.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        // Siblings is evaluated anew on each side of the assignment: first the old list, then the
        // new one.
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            // Divides axis by axis: a world scale of 2 under a parent scale of 4 becomes 0.5. If
            // the parent's product is zero the local scale stays, as there is nothing to divide
            // by.
            LocalScale = parentScale.X * parentScale.Y * parentScale.Z == 0 ? _localScale : scale / parentScale;
        }

        if (Object.IsInScene)
        {
            Object.CallHookBelow(Hook.ParentChanged);
            SceneObject.RefreshActivity(Object);
        }
    }

    /// <summary>Follows child names, "." and "..", separated by slashes.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            // Empty steps are ignored, so "a//b" equals "a/b"; once a step finds nothing, the
            // result stays null.
            found = path.AsSpan(step) switch
            {
                "" or "." => found,
                ".." => found?.Parent,
                var name => found?.FindChild(name),
            };
        }

        return found;
    }

    /// <summary>The shallowest transform of that name, this one included.</summary>
    public Transform? FindDeep(string name)
    {
        // A queue visits the tree level by level, which is what makes the first match the
        // shallowest.
        var open = new Queue<Transform>([this]);
        while (open.TryDequeue(out var next))
        {
            if (next.Name == name)
            {
                return next;
            }

            foreach (var child in next._children)
            {
                open.Enqueue(child);
            }
        }

        return null;
    }

    /// <summary>Keeps the world pose, which late readers of a destroyed object may still ask for.</summary>
    internal void LeaveHierarchy()
    {
        (_localPosition, _localRotation, _localScale) = (Position, Rotation, WorldScale);
        // Siblings depends on Parent and IsInScene, so this comes before Parent is cleared here
        // and before DestroyNow clears IsInScene.
        Siblings?.Remove(this);
        Parent = null;
    }

    private Transform? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }
}
