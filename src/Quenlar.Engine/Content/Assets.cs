using Quenlar.Engine.Content.Loading;

namespace Quenlar.Engine.Content;

/// <summary>The current runtime's content, loaded by name on first use.</summary>
public static class Assets
{
    public static ContentFolder Folder => Runtime.Current.Options.Content;

    /// <summary>An asset, a template, or a component on a template's root; null if there is none of that name and type.</summary>
    public static T? Load<T>(string name) where T : class => (T?)Load(name, typeof(T));

    /// <summary>What the game cannot run without: if it is missing or damaged, that is logged as one line and the game stops.</summary>
    /// <exception cref="NeededContentException">It is missing or damaged.</exception>
    public static T Require<T>(string name) where T : class => ContentLoader.Current.Require<T>(name);

    public static object? Load(string name, Type type) => ContentLoader.Current.Load(name, type);

    /// <summary>All of that type in a folder and below it, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => [.. Folder.FilesIn(folder).Select(Load<T>).OfType<T>()];

    /// <summary>Forgets a file, so that its memory is freed once nothing refers to it. The next load reads it anew.</summary>
    public static void Release(string path) => ContentLoader.Current.Release(path);

    /// <summary>"file:line" where an object or a record, or a copy's original, was written; null but while content is checked.</summary>
    public static string? PlaceOf(object written) => ContentLoader.Current.Places?.GetValueOrDefault(written);

    /// <summary>
    /// "file:line" where a member of a record was given its value: for a parameter, where the parameter was given, as in a screen's
    /// <c>with</c> rather than the kit's template that uses it. Null if content did not give it, or but while content is checked.
    /// </summary>
    public static string? PlaceOf(object written, string member) =>
        ContentLoader.Current.MemberPlaces?.GetValueOrDefault(written)?.GetValueOrDefault(member);

    /// <summary>Whether a template is marked as one that only runs as part of another.</summary>
    public static bool IsPartial(SceneObject template) => ContentLoader.Current.Partials.Contains(template);

    /// <summary>The type of what a file holds, without loading it; null if it holds no content.</summary>
    public static Type? TypeOf(string path) => ContentLoader.Current.TypeOf(path);
}
