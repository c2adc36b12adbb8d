/*
 * Finds the file that a description's "from" names, opens it in a new Scope and settles the value
 * of each parameter there. OpenBase takes one step along the chain: Flatten repeats it to merge
 * asset descriptions, and TemplateBuilder to describe templates. The order in which a Scope is
 * filled carries the rule: the inheritor's values go in first, and Open then offers the file's own
 * "with", which fills only the gaps.
 */
namespace Quenlar.Engine.Content.Loading;

/// <summary>Follows "from", and hands parameters down through "with".</summary>
internal static class Inheritance
{
    /// <summary>Far deeper than any of ours. Each file is read anew at every depth, and reading follows the files by recursion.</summary>
    public const int DeepestFiles = 32;

    /// <summary>A file's root, with its parameters at their defaults.</summary>
    public static ContentValue Open(string path, SceneObject? root) => Open(path, new Scope(root, [path]));

    /// <summary>The root of the file that a description inherits; null if it inherits none.</summary>
    public static ContentValue? OpenBase(ContentValue description, bool isFileRoot, SceneObject? root)
    {
        if (description["from"] is not { IsPath: true } from)
        {
            return null;
        }

        // Several files may share a name. One with the extension of the file that holds the "from"
        // wins: a .scene that inherits "x" prefers x.scene to x.prefab.
        var path = Assets.Folder.Find(from.Text).Where(each => CanInherit(each, root is not null)).MaxBy(each => IsSameKind(each, from))
            ?? throw from.Mistake($"there is no {(root is null ? "asset" : "template")} '{from.Text}' to inherit"
                + (Assets.Folder.FolderInPlaceOf(from.Text) is { } folder ? $": {folder} is a folder, not a file" : ""));
        var files = from.Scope.Files.Append(path).ToList();
        // The chain ends in the file that holds the "from", so a > b > a is caught before a is
        // opened again.
        if (from.Scope.Files.Contains(path))
        {
            throw from.Mistake($"inheritance cycle: {string.Join(" > ", files)}");
        }

        if (files.Count > DeepestFiles)
        {
            throw from.Mistake($"files inherit and nest each other more than {DeepestFiles} deep here, far deeper than any content needs");
        }

        var scope = new Scope(root, files);
        if (isFileRoot)
        {
            // Open has already offered this file's own "with" to its scope, so both that and the
            // values from further out go on down the chain.
            foreach (var (name, value) in description.Scope.Parameters)
            {
                scope.Parameters[name] = value;
            }
        }
        else if (description["with"] is { } with)
        {
            foreach (var (name, value) in with.Entries)
            {
                // The value keeps the scope it was written in, not the one it is handed to.
                scope.Parameters[name] = (value.Node, value.Scope);
                ContentLoader.Current.Checks?.Enqueue((value, () => CheckIsUsed(name, value, path)));
            }
        }

        return Open(path, scope);
    }

    /// <summary>An asset's description with all that it inherits merged in.</summary>
    public static ContentValue Flatten(ContentValue description, bool isFileRoot)
    {
        if (OpenBase(description, isFileRoot, null) is { } inherited)
        {
            // The base is flattened first, so the description lies over the whole chain below it.
            return ContentValue.Overlay(Flatten(inherited, isFileRoot: true), description.Without("from", "with"));
        }

        return description["with"] is null ? description : description.Without("with");
    }

    private static ContentValue Open(string path, Scope scope)
    {
        var root = new ContentValue(Assets.Folder.Parse(path), scope, scope.Root);
        scope.Offer(root.Written("with"), scope);
        return root;
    }

    private static bool CanInherit(string path, bool isTemplate) => Path.GetExtension(path) switch
    {
        ".prefab" or ".scene" => isTemplate,
        var extension => !isTemplate && !typeof(IRawAsset).IsAssignableFrom(ContentTypes.ForExtension(extension)),
    };

    private static bool IsSameKind(string path, ContentValue from) => Path.GetExtension(path) == Path.GetExtension(from.Node.File);

    private static void CheckIsUsed(string name, ContentValue value, string path)
    {
        var used = new List<string>();
        // A root that is not null makes OpenBase look for templates, so an asset's chain must be
        // walked with null.
        var root = Path.GetExtension(path) is ".prefab" or ".scene" ? value.Owner : null;
        for (var file = Open(path, root); file is not null; file = OpenBase(file, isFileRoot: true, root))
        {
            used.AddRange(file.Node.Parameters);
        }

        if (!used.Contains(name))
        {
            throw value.Unknown("parameter", name, used);
        }
    }
}
