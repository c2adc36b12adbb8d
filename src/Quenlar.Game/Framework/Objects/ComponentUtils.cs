namespace Quenlar.Game.Framework.Objects;

/// <summary>Finds scene objects by their names.</summary>
public static class ComponentUtils
{
    /// <summary>The name without what copying has added to it.</summary>
    public static string OriginalName(this SceneObject obj) => obj.Name.Replace(Copying.Suffix, "", StringComparison.Ordinal).Trim();

    /// <summary>Breadth first, the parent included.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name) => parent.FindDeep(name);

    /// <summary>Depth first among the active ones, the transform itself included.</summary>
    public static Transform? FindChildRecursively(this Transform transform, string subString)
    {
        var found = transform.Name.Contains(subString, StringComparison.Ordinal) ? transform : null;
        for (var i = 0; found is null && i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i);
            found = child.Object.ActiveSelf ? child.FindChildRecursively(subString) : null;
        }

        return found;
    }
}
