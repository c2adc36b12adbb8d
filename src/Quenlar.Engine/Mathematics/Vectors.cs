/*
 * Names the axes, with Y up and Z forward, and does vector arithmetic that copes with vectors of
 * no length. Normalized turns such vectors into zero instead of NaN, and ClampLength, Project and
 * Perpendicular build on it. The angles come from Atan2, which needs no unit vectors; adding 0f to
 * the dot product turns -0 into 0, so a zero vector gives 0 degrees and not 180.
 */
namespace Quenlar.Engine.Mathematics;

/// <summary>The world's directions, and the vector operations that System.Numerics lacks or leaves unguarded.</summary>
public static class Vectors
{
    /// <summary>
    /// Lengths up to this count as zero, so that rounding noise isn't blown up into a direction.
    /// </summary>
    private const float Negligible = 1e-6f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => new(-1, 0, 0);
    /// <summary>
    /// Cross(Up, Forward) is Right, the order in which Rotations.Look builds its axes.
    /// </summary>
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => new(0, 0, -1);

    /// <summary>The unit vector, or zero for a vector with no length.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    /// <summary>The vector with its height dropped.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

    /// <summary>
    /// The limit is a distance of 1e-5 whatever the size of the vectors, unlike the relative test
    /// in Maths. Beyond about 128, neighbouring floats are further apart than that.
    /// </summary>
    public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>
    /// Clamped because Vector3.Lerp itself runs on past the ends.
    /// </summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Maths.Clamp01(factor));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) => Vector2.Lerp(from, to, Maths.Clamp01(factor));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(current, target);
        // From 0 towards 10 with a step of 3, this adds 0.3 of the gap. The test for zero distance
        // prevents a division by zero when maxStep is negative.
        return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep)
    {
        var distance = Vector2.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
    }

    /// <summary>
    /// Each axis is its own spring. The caller must keep the velocity and pass it back at the next
    /// step.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
        Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
        Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
        Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));

    public static Vector3 ClampLength(Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(Vector2 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;

    /// <summary>Degrees between two directions, 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadToDeg;

    public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

    /// <summary>The angle between two directions, negative when the turn runs against <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>Positive from +X toward +Y.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to) + 0f) * Maths.RadToDeg;

    public static Vector3 Project(Vector3 vector, Vector3 onto)
    {
        var direction = onto.Normalized();
        // With a unit direction the dot product is the length along it. A zero onto gives zero, so
        // ProjectOnPlane then returns its vector unchanged.
        return direction * Vector3.Dot(vector, direction);
    }

    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) => vector - Project(vector, normal);

    /// <summary>Some unit vector at right angles to the direction.</summary>
    public static Vector3 Perpendicular(Vector3 direction)
    {
        var unit = direction.Normalized();
        // Up flattened against a nearly vertical direction would leave almost nothing to
        // normalise, so Forward takes over there. A zero direction gives Up.
        return ProjectOnPlane(MathF.Abs(unit.Y) < 0.99f ? Up : Forward, unit).Normalized();
    }
}
