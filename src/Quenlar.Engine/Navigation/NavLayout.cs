namespace Quenlar.Engine.Navigation;

/// <summary>The floors and blocks that a mesh is baked from, in world space. Where floors overlap, the highest counts.</summary>
public sealed class NavLayout
{
    internal List<Vector3[]> Floors { get; } = [];

    internal List<NavBlock> Blocks { get; } = [];

    /// <summary>A floor by its outline, in either winding. The corners lie in one plane, which may slope.</summary>
    public void AddFloor(params Vector3[] outline) => Floors.Add(outline);

    /// <summary>A rectangular floor in the space of a transform: x and z of two opposite corners, and its height.</summary>
    public void AddFloor(Transform space, Vector2 min, Vector2 max, float height = 0) => AddFloor(
        space.TransformPoint(new Vector3(min.X, height, min.Y)),
        space.TransformPoint(new Vector3(max.X, height, min.Y)),
        space.TransformPoint(new Vector3(max.X, height, max.Y)),
        space.TransformPoint(new Vector3(min.X, height, max.Y)));

    /// <summary>A permanent block: the convex hull of the points, from the lowest to the highest.</summary>
    public void AddBlock(params Vector3[] points) => Blocks.Add(new NavBlock(points, null));

    /// <summary>A permanent box in the space of a transform.</summary>
    public void AddBlock(Transform space, Vector3 center, Vector3 size) => AddBlock(CornersOf(space, center, size));

    internal static Vector3[] CornersOf(Transform space, Vector3 center, Vector3 size)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = space.TransformPoint(center + size * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f)));
        }

        return corners;
    }
}

/// <summary>Something in the way: for good, or while its obstacle is enabled.</summary>
internal sealed record NavBlock(Vector3[] Points, NavObstacle? Obstacle);
