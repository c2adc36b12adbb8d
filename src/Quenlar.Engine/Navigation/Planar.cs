namespace Quenlar.Engine.Navigation;

/// <summary>Geometry seen from above: heights are carried along but never measured.</summary>
internal static class Planar
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(Of(a), Of(b));

    public static float DistanceSquared(Vector3 a, Vector3 b) => Vector2.DistanceSquared(Of(a), Of(b));

    /// <summary>Positive when the point is to the right of the way from one place to another; twice their triangle's area.</summary>
    public static double Side(Vector3 from, Vector3 to, Vector3 point) =>
        ((double)point.X - from.X) * ((double)to.Z - from.Z) - ((double)point.Z - from.Z) * ((double)to.X - from.X);

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var span = Of(b - a);
        var length = span.LengthSquared();
        return length > 0 ? Vectors.Lerp(a, b, Vector2.Dot(Of(point - a), span) / length) : a;
    }
}
