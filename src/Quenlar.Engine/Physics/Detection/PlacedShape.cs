/*
 * Gives a shape a position and a rotation and answers questions about it in the space it is placed
 * in. Tests between two shapes go to Jitter2's narrow phase with both placements. Rays, and
 * closest points on shapes without a hull, are instead turned into the shape's own space, solved
 * there and turned back.
 */
using Jitter2.Collision;

namespace Quenlar.Engine.Physics.Detection;

/// <summary>A shape somewhere in the world, or within a body.</summary>
internal readonly record struct PlacedShape(ConvexShape Shape, Vector3 Position, Quaternion Rotation)
{
    public WorldBox Box => Shape.BoxAt(Position, Rotation);

    public bool IsCloseTo(in PlacedShape other) =>
        Shape.IsCloseTo(other.Shape) && Vector3.DistanceSquared(Position, other.Position) < 1e-6f && Rotation.IsCloseTo(other.Rotation);

    /// <summary>
    /// Undoes the transform's position and rotation but not its scale, so lengths stay as they are
    /// in the world.
    /// </summary>
    public PlacedShape SeenFrom(Transform transform)
    {
        var back = Quaternion.Conjugate(transform.Rotation);
        return new PlacedShape(Shape, Vector3.Transform(Position - transform.Position, back), back * Rotation);
    }

    public bool Overlaps(in PlacedShape other) =>
        NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Position, other.Position);

    /// <summary>Tells whether the shapes touched on a move that ended here, and after which fraction of it.</summary>
    public bool MetOnTheWay(in PlacedShape other, Vector3 move, out float fraction) =>
        NarrowPhase.Sweep(
            Shape, other.Shape, Rotation, other.Rotation, Position - move, other.Position, move, Vector3.Zero,
            out _, out _, out _, out fraction)
        && fraction <= 1;

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Rotation.IsIdentity)
        {
            return Shape.Raycast(origin - Position, direction, out distance, out normal);
        }

        // Turning the ray keeps its length, so the distance holds in both spaces and only the
        // normal has to be turned back.
        var back = Quaternion.Conjugate(Rotation);
        var isHit = Shape.Raycast(Vector3.Transform(origin - Position, back), Vector3.Transform(direction, back), out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return isHit;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Shape.Hull != null)
        {
            // The default shape has no size and no radius, so it stands for the bare point.
            var isOutside = NarrowPhase.Distance(
                Shape, default(ConvexShape), Rotation, Quaternion.Identity, Position, point, out var nearest, out _, out _, out _);
            return isOutside ? nearest : point;
        }

        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var outward = local - Vector3.Clamp(local, -Shape.Extents, Shape.Extents);
        var gap = outward.Length() - Shape.Radius;
        // Moves the point back by the gap: with a sphere of radius 1 at the origin, (3, 0, 0) has
        // gap 2 and lands on (1, 0, 0). A positive gap means that outward is not zero, so the
        // division holds.
        return gap <= 0 ? point : point - Vector3.Transform(outward * (gap / outward.Length()), Rotation);
    }
}
