/*
 * Turns the text of a reference into an asset, an object, a transform or a component. ReadAsset
 * loads by path or reads a value in place, while Read searches the tree of the value's owner first
 * and then tries the text as an asset path. That search needs the tree to be complete, which is
 * why TemplateBuilder attaches all components before it fills in any values.
 */
namespace Quenlar.Engine.Content.Loading;

/// <summary>Reads references to assets, templates, and objects and components of the same tree.</summary>
internal static class ReferenceReader
{
    public static bool IsReference(ContentValue value, Type type) =>
        type == typeof(SceneObject) || type == typeof(Transform) || type.IsAssignableTo(typeof(Component))
        || ((type.IsInterface || type == typeof(object)) && value.Tag is null);

    public static object? ReadAsset(ContentValue value, Type type)
    {
        if (value.IsNone)
        {
            return null;
        }

        // A damaged file has said what is wrong with it; that what refers to it goes without is no news.
        return value.IsScalar && value.Tag is null
            ? Assets.Load(value.Text, type) ?? (ContentLoader.Current.IsDamaged(value.Text) ? null : throw Missing(value, type.Name))
            : ContentLoader.Current.ReadInPlace(value, type);
    }

    public static object Read(ContentValue value, Type type)
    {
        // "Door:BoxCollider#2" asks for the second BoxCollider on Door; without a colon, the
        // member's own type is wanted, and the first match is taken.
        var parts = value.Text.Split(':', 2);
        var (wanted, ordinal) = parts.Length == 2 ? ReadComponentKey(value, parts[1]) : (type, 1);
        if (!type.IsAssignableFrom(wanted))
        {
            throw value.Mistake($"expected a {type.Name}, not a {wanted.Name}");
        }

        var found = FindObject(value, parts[0]);
        // An object that lacks the part does not end the search: the path is still tried as an
        // asset, and finding the object only changes the message.
        return (found is null ? null : PartOf(found, wanted, ordinal))
            ?? Assets.Load(parts[0], wanted)
            ?? throw (found is null ? Missing(value, $"object or template with a {wanted.Name}") : value.Mistake($"'{found.Path}' has no {wanted.Name}"));
    }

    /// <summary>Reads "BoxCollider" or "BoxCollider#2".</summary>
    public static (Type Type, int Ordinal) ReadComponentKey(ContentValue where, string key)
    {
        var parts = key.Split('#', 2);
        var type = ContentTypes.Find(parts[0], typeof(Component))
            ?? throw where.Unknown("component", parts[0], ContentTypes.NamesOf(typeof(Component)));
        return (type, parts.Length == 2 ? where.Scalar(parts[1]).As<int>() : 1);
    }

    /// <summary>The object itself, its transform, or one of its components.</summary>
    public static object? PartOf(SceneObject owner, Type type, int ordinal = 1) =>
        type.IsInstanceOfType(owner) ? owner
        : type == typeof(Transform) ? owner.Transform
        : owner.Components.Where(type.IsInstanceOfType).ElementAtOrDefault(ordinal - 1);

    public static SceneObject? FindObject(ContentValue value, string path)
    {
        // Without an owner there is no tree to search, so Read goes on to the assets.
        if (value.Owner is not { } owner)
        {
            return null;
        }

        if (path.StartsWith('/'))
        {
            return value.Scope.Root?.Transform.Find(path)?.Object;
        }

        // A path that starts with a dot is tried from the owner alone: a miss gives null here and
        // does not widen the search.
        if (owner.Transform.Find(path) is var direct && (direct is not null || path.StartsWith('.')))
        {
            return direct?.Object;
        }

        // For "Arm/Hand", Arm is sought at any depth below the owner and its ancestors in turn,
        // then Hand from there; the first that yields both wins.
        var steps = path.Split('/', 2);
        return owner.SelfAndAncestors()
            .Select(above => above.Transform.FindDeep(steps[0])?.Find(steps.ElementAtOrDefault(1) ?? "")?.Object)
            .FirstOrDefault(found => found is not null);
    }

    private static ContentException Missing(ContentValue value, string kind)
    {
        if (Assets.Folder.FolderInPlaceOf(value.Text) is { } folder)
        {
            return value.Mistake($"there is no {kind} at '{value.Text}': {folder} is a folder, not a file");
        }

        // A file of this very name may exist but be of another kind; left in, it would be the
        // nearest match and be suggested back.
        var names = Assets.Folder.Files.Select(path => Path.ChangeExtension(path, null)).Where(name => name != value.Text);
        return value.Mistake($"there is no {kind} at '{value.Text}'{Spelling.Suggest(value.Text, names)}");
    }
}
