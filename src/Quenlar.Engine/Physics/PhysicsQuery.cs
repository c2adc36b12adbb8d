using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics;

/// <summary>Asks what is where. Colliders stand where they were after this frame's physics steps, or when they were switched on.</summary>
public static class PhysicsQuery
{
    /// <summary>Finds the first collider that a ray enters. A ray that starts inside a collider passes out of it.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance, LayerMask layers, bool hitTriggers = false)
    {
        hit = default;
        return Raycast(origin, direction, new Span<RayHit>(ref hit), distance, layers, hitTriggers) > 0;
    }

    /// <summary>Fills the buffer with the nearest hits, nearest first, and returns their number.</summary>
    public static int Raycast(
        Vector3 origin, Vector3 direction, Span<RayHit> hits, float distance, LayerMask layers, bool hitTriggers = false)
    {
        var length = direction.Length();
        if (!float.IsNormal(length) || !origin.IsFinite() || !(distance > 0) || hits.IsEmpty)
        {
            return 0;
        }

        var search = new RaySearch(origin, direction / length, distance, hitTriggers, hits);
        Grid().Cast(ref search, layers.Bits);
        return search.Count;
    }

    /// <summary>Replaces the list's contents with the colliders that a sphere touches, oldest first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> results, LayerMask layers, bool hitTriggers = false)
    {
        results.Clear();
        var sphere = new PlacedShape(new ConvexShape(Vector3.Zero, radius), center, Quaternion.Identity);
        foreach (var other in Grid().Near(sphere.Box, layers.Bits))
        {
            if ((hitTriggers || !other.IsTrigger) && sphere.Overlaps(other.Placed))
            {
                results.Add(other.Collider);
            }
        }

        results.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    /// <summary>Lets queries see the moves made since this frame's physics steps.</summary>
    public static void Sync() => PhysicsSystem.Current.Colliders.FollowTransforms();

    private static ColliderGrid Grid()
    {
        var colliders = PhysicsSystem.Current.Colliders;
        colliders.Flush();
        return colliders.Grid;
    }
}
