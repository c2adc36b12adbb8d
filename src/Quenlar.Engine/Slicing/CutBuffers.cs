namespace Quenlar.Engine.Slicing;

/// <summary>
/// The working lists of a cut. They are cleared, not dropped, between cuts, so that a cut leaves little behind but its halves.
/// Only one cut at a time may use them.
/// </summary>
internal sealed class CutBuffers
{
    /// <summary>The mesh's corners where the pose holds them, then the points where edges cross the plane.</summary>
    public List<PosedCorner> Corners { get; } = [];

    /// <summary>For each edge that crosses the plane, from its negative end to its positive one, the corner where it does.</summary>
    public Dictionary<(int Under, int Over), int> Crossings { get; } = [];

    /// <summary>The corners of one face that lie on each side.</summary>
    public List<int> Below { get; } = [];

    public List<int> Above { get; } = [];

    public HalfBuilder Negative { get; } = new();

    public HalfBuilder Positive { get; } = new();

    /// <summary>The corners that one body of a half carries, for the collider that it is given, which keeps a copy.</summary>
    public List<Vector3> BodyPoints { get; } = [];
}
