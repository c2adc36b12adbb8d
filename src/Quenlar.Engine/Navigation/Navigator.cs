namespace Quenlar.Engine.Navigation;

/// <summary>Questions about the walkable area of the enabled surfaces.</summary>
public static class Navigator
{
    /// <summary>How far off the walkable area, seen from above, the ends of a complete path may be asked for.</summary>
    public const float Reach = 1.5f;

    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        if (NavWorld.Current.Nearest(point) is { } found && Vector3.Distance(found.Position, point) <= maxDistance)
        {
            nearest = found.Position;
            return true;
        }

        nearest = point;
        return false;
    }

    /// <returns>Whether the path is complete.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (to.IsFinite() && NavWorld.Current.Place(from) is { } start)
        {
            start.Mesh.Finder.Find(start, to, path);
        }

        return path.Status == NavPathStatus.Complete;
    }
}
