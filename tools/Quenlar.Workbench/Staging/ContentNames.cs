/*
 * Looks up content files by extension and turns their paths into the names that Assets loads them
 * by.
 */
namespace Quenlar.Workbench.Staging;

/// <summary>Content names by the extension of their files.</summary>
internal static class ContentNames
{
    private const string Resources = "Resources/";

    public static bool Has(string name, string extension) => Assets.Folder.Find(name).Any(path => Path.GetExtension(path) == extension);

    /// <summary>
    /// "Resources/Levels/One.prefab" becomes "Levels/One", while "Scenes/Game.scene" only loses its
    /// extension. The extension must include its dot.
    /// </summary>
    public static IEnumerable<string> With(string extension) => Assets.Folder.Files
        .Where(path => Path.GetExtension(path) == extension)
        .Select(path => path[(path.StartsWith(Resources, StringComparison.Ordinal) ? Resources.Length : 0)..^extension.Length]);
}
