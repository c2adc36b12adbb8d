namespace Quenlar.Engine.Scenes;

/// <summary>Copies a template or a live object with its whole tree. The copy's name ends in "(Clone)".</summary>
public static class Copying
{
    public const string Suffix = "(Clone)";

    /// <summary>Under a parent the copy has the original's local pose; with none, its world pose.</summary>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null) => Enter(Prepare(original, parent));

    public static SceneObject Copy(this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Prepare(original, parent);
        copy.Transform.SetPose(position, rotation);
        return Enter(copy);
    }

    /// <summary>A copy that runs no hook until it is activated.</summary>
    public static SceneObject CopyInactive(this SceneObject original, Transform? parent = null)
    {
        var copy = Prepare(original, parent);
        copy.SetActive(false);
        return Enter(copy);
    }

    /// <summary>Copies the component's object and returns the component's counterpart.</summary>
    public static T Copy<T>(this T original, Transform? parent = null) where T : Component =>
        Enter(original, Prepare(original.Object, parent));

    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component
    {
        var copy = Prepare(original.Object, parent);
        copy.Transform.SetPose(position, rotation);
        return Enter(original, copy);
    }

    private static SceneObject Prepare(SceneObject original, Transform? parent)
    {
        var copy = TreeCopier.Copy(original);
        copy.Name += Suffix;
        if (parent is null)
        {
            copy.Transform.SetPose(original.Transform.Position, original.Transform.Rotation);
            copy.Transform.LocalScale = original.Transform.WorldScale;
            return copy;
        }

        copy.Transform.SetParent(parent, keepWorldPose: false);
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            AutoReferences.FillFromAbove(component);
        }

        return copy;
    }

    private static SceneObject Enter(SceneObject copy)
    {
        SceneObject.Enter(copy);
        return copy;
    }

    private static T Enter<T>(T original, SceneObject copy) where T : Component
    {
        var counterpart = (T)copy.Components[original.Object.Components.TakeWhile(each => each != original).Count()];
        SceneObject.Enter(copy);
        return counterpart;
    }
}
