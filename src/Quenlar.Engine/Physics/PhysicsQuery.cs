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
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> results, LayerMask layers, bool hitTriggers = false) =>
        Overlap(new PlacedShape(new ConvexShape(Vector3.Zero, radius), center, Quaternion.Identity), results, layers, hitTriggers);

    /// <summary>Replaces the list's contents with the colliders that an upright capsule touches, oldest first.</summary>
    /// <param name="bottom">The middle of its lower round end.</param>
    /// <param name="length">How far above that the middle of its upper round end lies.</param>
    public static void OverlapCapsule(
        Vector3 bottom, float length, float radius, List<Collider> results, LayerMask layers, bool hitTriggers = false)
    {
        var half = MathF.Max(0, length) / 2;
        var capsule = new ConvexShape(new Vector3(0, half, 0), radius);
        Overlap(new PlacedShape(capsule, bottom + new Vector3(0, half, 0), Quaternion.Identity), results, layers, hitTriggers);
    }

    /// <summary>Lets queries see the moves made since this frame's physics steps.</summary>
    public static void Sync() => PhysicsSystem.Current.Colliders.FollowTransforms();

    private static void Overlap(in PlacedShape shape, List<Collider> results, LayerMask layers, bool hitTriggers)
    {
        results.Clear();
        foreach (var other in Grid().Near(shape.Box, layers.Bits))
        {
            if ((hitTriggers || !other.IsTrigger) && shape.Overlaps(other.Placed))
            {
                results.Add(other.Collider);
            }
        }

        results.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    private static ColliderGrid Grid()
    {
        var colliders = PhysicsSystem.Current.Colliders;
        colliders.Flush();
        return colliders.Grid;
    }
}
