namespace Quenlar.Engine.Animation;

/// <summary>The kind of value that a track drives.</summary>
internal enum TrackProperty
{
    Position,
    Offset,
    Rotation,
    Scale,
    Active,
    Member,
}

/// <summary>What a track drives: a property of the object at a path, or a member of one of its components.</summary>
internal readonly record struct TrackTarget(string Path, TrackProperty Property, string Component = "", string Member = "")
{
    public const int AllAxes = -1;

    /// <summary>The same target on the other side of a body.</summary>
    public TrackTarget Mirrored => this with
    {
        Path = Path.Contains("Left") ? Path.Replace("Left", "Right") : Path.Replace("Right", "Left"),
    };

    /// <summary>Reads <c>Bone</c>, <c>[path.]property[.axis]</c> or <c>[path:]Component.member[.axis]</c>.</summary>
    public static (TrackTarget Target, int Axis) Parse(string address)
    {
        var axis = AllAxes;
        if (address is [_, .., '.', var letter] && "xyzwrgba".IndexOf(letter) is >= 0 and var index)
        {
            axis = index % 4;
            address = address[..^2];
        }

        var dot = address.LastIndexOf('.');
        var owner = dot < 0 ? "" : address[..dot];
        var name = address[(dot + 1)..];
        var colon = owner.IndexOf(':');
        if (colon < 0 && PropertyNamed(name) is { } property)
        {
            return (new TrackTarget(owner, property), axis);
        }

        return dot < 0
            ? (new TrackTarget(address, TrackProperty.Rotation), axis)
            : (new TrackTarget(colon < 0 ? "" : owner[..colon], TrackProperty.Member, owner[(colon + 1)..], name), axis);
    }

    public override string ToString() =>
        Property == TrackProperty.Member ? $"{Path}:{Component}.{Member}".TrimStart(':') : $"{Path}.{Property}".TrimStart('.');

    private static TrackProperty? PropertyNamed(string name) => name switch
    {
        "position" => TrackProperty.Position,
        "offset" => TrackProperty.Offset,
        "rotation" => TrackProperty.Rotation,
        "scale" => TrackProperty.Scale,
        "active" => TrackProperty.Active,
        _ => null,
    };
}
