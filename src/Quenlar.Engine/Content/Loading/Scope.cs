namespace Quenlar.Engine.Content.Loading;

/// <summary>One use of a file: the object that its root describes, and the values of its parameters.</summary>
internal sealed class Scope(SceneObject? root, IEnumerable<string> files)
{
    public SceneObject? Root => root;

    /// <summary>The files that led here through "from", this one last.</summary>
    public IEnumerable<string> Files => files;

    public Dictionary<string, (ContentNode Node, Scope Scope)> Parameters { get; } = [];

    /// <summary>Adds the values of a "with" map, unless an outer one has set them.</summary>
    public void Offer(ContentNode? with, Scope writtenIn)
    {
        if (with is { Entries: null })
        {
            throw new ContentException(with.Location, "'with' takes a map of parameters");
        }

        foreach (var (key, value) in with?.Entries ?? [])
        {
            Parameters.TryAdd(key.Text!, (value, writtenIn));
        }
    }
}
