namespace Quenlar.Engine.Scenes;

/// <summary>The names of the layers; a layer's number is its place in the list.</summary>
public sealed class LayerTable : Asset
{
    [Data] public string[] Names { get; private set; } = ["Default"];
}

/// <summary>Turns layer names into numbers and back.</summary>
public static class Layers
{
    public static IReadOnlyList<string> Names => Runtime.Current.Get<Loaded>().Names;

    /// <returns>-1 for a name that no layer has.</returns>
    public static int IndexOf(string name) => Array.IndexOf(Runtime.Current.Get<Loaded>().Names, name);

    /// <returns>An empty name for a number that no layer has.</returns>
    public static string NameOf(int index) => index >= 0 && index < Names.Count ? Names[index] : "";

    internal static int Read(ContentValue value) =>
        IndexOf(value.Text) is >= 0 and var index ? index : throw value.Unknown("layer", value.Text, Names);

    /// <summary>Content without a table has the default layer alone; a table that is there but damaged would put everything on it.</summary>
    private sealed class Loaded
    {
        public string[] Names { get; } =
            (Assets.Folder.Find(nameof(LayerTable)).Any() ? Assets.Require<LayerTable>(nameof(LayerTable)) : new LayerTable()).Names;
    }
}
