namespace Quenlar.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>There is no path: the start is not near any walkable area.</summary>
    None,

    /// <summary>It ends as near to the goal as can be reached.</summary>
    Partial,
    Complete,
}

/// <summary>A way across the walkable area. Keep one and reuse it, and finding paths allocates nothing.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> _corners = new(32);

    public NavPathStatus Status { get; internal set; }

    /// <summary>The start, each turn and the end.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < _corners.Count; i++)
        {
            length += Planar.Distance(_corners[i - 1], _corners[i]);
        }

        return length;
    }

    internal void Add(Vector3 corner) => _corners.Add(corner);

    internal void Clear()
    {
        _corners.Clear();
        Status = NavPathStatus.None;
    }
}
