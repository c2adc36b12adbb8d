namespace Quenlar.Engine.Meshes.Shapes;

/// <summary>The keys of one written shape. It remembers which were asked for, so that any other can be reported.</summary>
internal sealed class ShapeKeys(ContentValue shape)
{
    private readonly HashSet<string> _asked = [];

    public string Location => shape.Location;

    public ContentValue? this[string key]
    {
        get
        {
            _asked.Add(key);
            return shape[key];
        }
    }

    public T? Get<T>(string key)
        where T : struct => this[key]?.As<T>();

    /// <summary>A list, or a single item written without brackets; empty if the key is absent.</summary>
    public T[] List<T>(string key) => this[key] switch
    {
        null => [],
        { IsList: true } list => [.. list.Items.Select(item => item.As<T>()!)],
        var single => [single.As<T>()!],
    };

    public T[] List<T>(string key, int least, int most = int.MaxValue)
    {
        var items = List<T>(key);
        var expected = most == int.MaxValue ? $"at least {least}" : least == most ? $"{least}" : $"{least} to {most}";
        return items.Length >= least && items.Length <= most ? items : throw Mistake($"'{key}' takes {expected} values");
    }

    public int? Count(string key, int least, int most) =>
        Get<int>(key) is var count && (count < least || count > most) ? throw Mistake($"'{key}' must be {least} to {most}") : count;

    /// <summary>Reads x, y, z, -x, -y or -z.</summary>
    public Vector3 Axis(string key, Vector3 usual) => this[key]?.Text switch
    {
        null => usual,
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        "-x" => -Vector3.UnitX,
        "-y" => -Vector3.UnitY,
        "-z" => -Vector3.UnitZ,
        _ => throw Mistake($"'{key}' is one of x, y, z, -x, -y and -z"),
    };

    public Exception Mistake(string message) => shape.Mistake(message);

    public void RefuseTheRest()
    {
        foreach (var (key, value) in shape.Entries)
        {
            if (!_asked.Contains(key))
            {
                throw value.Mistake($"'{key}' means nothing to this shape");
            }
        }
    }
}
