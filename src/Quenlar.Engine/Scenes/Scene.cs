namespace Quenlar.Engine.Scenes;

/// <summary>The current runtime's live objects.</summary>
public static class Scene
{
    public static IReadOnlyList<Transform> Roots => Graph.Roots;

    /// <summary>The name of the scene loaded last.</summary>
    public static string? Name => Graph.SceneName;

    private static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.Object.SelfAndDescendants()).FirstOrDefault(each => each.ActiveInHierarchy && each.Name == name);

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.Object.ActiveSelf))
        {
            root.Object.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>Lets the object, with the whole tree that it is in, survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject target) => target.Transform.Root.Object.SurvivesLoads = true;

    /// <summary>Replaces all objects that are not kept with those of the named scene. The old ones are deactivated at once.</summary>
    public static bool Load(string name)
    {
        if (Assets.Load<SceneObject>(name) is not { } template)
        {
            Log.Error($"There is no scene named '{name}'.");
            return false;
        }

        foreach (var old in Roots.Select(root => root.Object).Where(root => !root.SurvivesLoads).ToList())
        {
            old.SetActive(false);
            old.Destroy();
        }

        Graph.SceneName = name;
        var holder = TreeCopier.Copy(template).Transform;
        var roots = new List<SceneObject>();
        while (holder.ChildCount > 0)
        {
            roots.Add(holder.GetChild(0).Object);
            holder.GetChild(0).SetParent(null);
        }

        SceneObject.Enter([.. roots]);
        return true;
    }
}
