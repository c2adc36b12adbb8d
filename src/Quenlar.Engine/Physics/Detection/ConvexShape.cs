/*
 * Describes a collision shape in its own space: a core, either a box or scaled hull points, padded
 * by a radius. Jitter2 sees it through its support function, while rays against boxes, spheres and
 * capsules are solved here directly. Callers place the shape, so rays must already be turned into
 * its space. For rays, a padded core without a hull must be a point or a line along one axis.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quenlar.Engine.Physics.Detection;

/// <summary>A core around the origin, padded by a radius: a point makes a sphere, a line a capsule.</summary>
/// <param name="Extents">Half the size of a box core, or the scale of the hull.</param>
internal readonly record struct ConvexShape(Vector3 Extents, float Radius, Vector3[]? Hull = null) : ISupportMappable
{
    /// <summary>About the distance from the middle to the nearest surface.</summary>
    public float Thickness => Hull == null ? Extents.Smallest() + Radius : BoxAt(Vector3.Zero, Quaternion.Identity).Max.Smallest() / 2;

    public static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var best = Vector3.Zero;
        var bestReach = float.NegativeInfinity;
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }

    /// <summary>
    /// Hulls are compared by reference, so equal points in two arrays count as different shapes.
    /// </summary>
    public bool IsCloseTo(in ConvexShape other) =>
        Hull == other.Hull && Vector3.Abs(Extents - other.Extents).Largest() + MathF.Abs(Radius - other.Radius) < 1e-3f;

    public Vector3 Support(Vector3 direction)
    {
        // Scaling the direction ranks the hull points as scaling each point would, since dot(p *
        // e, d) equals dot(p, d * e).
        var core = Hull == null ? Vector3.CopySign(Extents, direction) : Furthest(Hull, direction * Extents) * Extents;
        var length = Radius > 0 ? direction.Length() : 0;
        return length > 0 ? core + (direction * (Radius / length)) : core;
    }

    public WorldBox BoxAt(Vector3 position, Quaternion rotation)
    {
        if (Hull == null)
        {
            var axes = Matrix4x4.CreateFromQuaternion(rotation);
            // Adds up how far each turned half axis reaches: half sizes (1, 1, 0) turned 45
            // degrees about Z reach 0.71 + 0.71 = 1.41 along X.
            var reach = (Vector3.Abs(axes.X.AsVector3()) * Extents.X) + (Vector3.Abs(axes.Y.AsVector3()) * Extents.Y)
                + (Vector3.Abs(axes.Z.AsVector3()) * Extents.Z) + new Vector3(Radius);
            return new WorldBox(position - reach, position + reach);
        }

        // Starting from zero keeps the position itself inside the box, even if the hull lies to
        // one side of it.
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        foreach (var point in Hull)
        {
            var turned = Vector3.Transform(point * Extents, rotation);
            (min, max) = (Vector3.Min(min, turned), Vector3.Max(max, turned));
        }

        return new WorldBox(position + min, position + max).Grown(Radius);
    }

    /// <summary>Finds where a ray of unit direction enters. One that starts inside never does.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Hull == null)
        {
            return Radius == 0
                ? RaycastBox(origin, direction, out distance, out normal)
                : RaycastCapsule(origin, direction, out distance, out normal);
        }

        var isHit = NarrowPhase.RayCast(this, origin, direction, out distance, out var surface);
        normal = surface;
        return isHit && distance > 0;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>
    /// Solves a quadratic for the first crossing, for a direction of any length. Offset (-3, 0, 0)
    /// along +X with radius 1 gives b = -3, discriminant 1 and entry 2. A miss, or an entry behind
    /// the start, gives infinity.
    /// </summary>
    private static float EntryIntoRound(Vector3 offset, Vector3 direction, float radius)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(offset, direction));
        var discriminant = (b * b) - (a * (offset.LengthSquared() - (radius * radius)));
        var entry = a > 1e-10f && discriminant >= 0 ? (-b - MathF.Sqrt(discriminant)) / a : -1;
        return entry >= 0 ? entry : float.PositiveInfinity;
    }

    /// <summary>
    /// The ray enters at the last near plane, which must come before the first far one. From (-3,
    /// 0, 0) along +X into half sizes of 1, X gives 2 and 4, so the distance is 2. A start inside
    /// gives a negative distance and fails.
    /// </summary>
    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var inverse = RaySearch.Invert(direction);
        var (low, high) = ((-Extents - origin) * inverse, (Extents - origin) * inverse);
        var near = Vector3.MinNative(low, high);
        distance = near.Largest();
        normal = Vector3.CopySign(distance == near.X ? Vector3.UnitX : distance == near.Y ? Vector3.UnitY : Vector3.UnitZ, -direction);
        return distance >= 0 && distance <= Vector3.MaxNative(low, high).Smallest();
    }

    private bool RaycastCapsule(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = MathF.Min(EntryIntoRound(origin - Extents, direction, Radius), EntryIntoRound(origin + Extents, direction, Radius));
        var halfLength = Extents.Largest();
        if (halfLength > 0)
        {
            var axis = Extents / halfLength;
            // Without the part along the axis, the side becomes a circle test.
            var side = EntryIntoRound(origin * (Vector3.One - axis), direction * (Vector3.One - axis), Radius);
            // An infinite side fails this comparison, so a missed side leaves the result of the
            // end spheres alone.
            if (MathF.Abs(Vector3.Dot(origin + (direction * side), axis)) <= halfLength)
            {
                distance = MathF.Min(distance, side);
            }
        }

        normal = FromCore(origin + (direction * distance)) / Radius;
        // A ray begun in the shaft could still enter an end sphere, so the start must also lie at
        // least a radius from the core.
        return float.IsFinite(distance) && FromCore(origin).LengthSquared() >= Radius * Radius;
    }

    private Vector3 FromCore(Vector3 point) => point - Vector3.Clamp(point, -Extents, Extents);
}
