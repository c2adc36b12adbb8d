namespace Quenlar.Engine.Physics.Detection;

/// <summary>Small measures of vectors and rotations.</summary>
internal static class Measures
{
    public static float Largest(this Vector3 vector) => float.MaxNative(vector.X, float.MaxNative(vector.Y, vector.Z));

    public static float Smallest(this Vector3 vector) => float.MinNative(vector.X, float.MinNative(vector.Y, vector.Z));

    /// <summary>True if the rotations differ by no more than rounding does.</summary>
    public static bool IsCloseTo(this Quaternion rotation, Quaternion other) =>
        MathF.Min((rotation - other).LengthSquared(), (rotation + other).LengthSquared()) < 1e-8f;
}
