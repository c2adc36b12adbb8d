/*
 * Makes changed copies of vectors and writes single components of a transform's local position and
 * Euler angles. The transform methods read the whole vector, change one component through the
 * setters for vectors and assign the result back. The flags of VectorAxis choose which components
 * CorrectAxis keeps and IsEquals compares.
 */
namespace Quenlar.Game.Framework.Utilities;

[Flags]
public enum VectorAxis
{
    X = 1,
    Y = 2,
    Z = 4,
    /// <summary>
    /// Has all bits set, so tests for X, Y and Z succeed, but it isn't equal to X | Y | Z, which is
    /// 7.
    /// </summary>
    All = -1,
}

/// <summary>Changes and compares single components of vectors and local poses.</summary>
public static class VectorUtills
{
    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    /// <summary>
    /// Divides component by component, so (2, 4, 5) gives (0.5, 0.25, 0.2), and a component of zero
    /// gives infinity.
    /// </summary>
    public static Vector3 Invert(this Vector3 vector) => Vector3.One / vector;

    /// <summary>Zeroes the components that are not flagged.</summary>
    public static Vector3 CorrectAxis(this Vector3 vector, VectorAxis axis) => new(
        (axis & VectorAxis.X) != 0 ? vector.X : 0,
        (axis & VectorAxis.Y) != 0 ? vector.Y : 0,
        (axis & VectorAxis.Z) != 0 ? vector.Z : 0);

    public static bool IsEquals(this Vector3 vector1, Vector3 vector2, float accuracy) =>
        vector1.IsEquals(vector2, VectorAxis.X | VectorAxis.Y | VectorAxis.Z, accuracy);

    public static bool IsEquals(this Vector3 vector1, Vector3 vector2, VectorAxis axis, float accuracy)
    {
        var difference = Vector3.Abs(vector1 - vector2);
        // An axis that isn't flagged passes unseen, so with no flags any two vectors are equal.
        // The comparison is strict: on a flagged axis, an accuracy of 0 fails even for identical
        // vectors.
        return ((axis & VectorAxis.X) == 0 || difference.X < accuracy)
            && ((axis & VectorAxis.Y) == 0 || difference.Y < accuracy)
            && ((axis & VectorAxis.Z) == 0 || difference.Z < accuracy);
    }

    /// <summary>
    /// Works in the parent's space: under an unrotated, unscaled parent at x = 10, a value of 2
    /// puts the child at 12 in the world.
    /// </summary>
    public static void SetXPosition(this Transform transform, float x) => transform.LocalPosition = transform.LocalPosition.SetX(x);

    public static void SetYPosition(this Transform transform, float y) => transform.LocalPosition = transform.LocalPosition.SetY(y);

    public static void SetZPosition(this Transform transform, float z) => transform.LocalPosition = transform.LocalPosition.SetZ(z);

    public static void SetXRotation(this Transform transform, float x) => transform.LocalEulerAngles = transform.LocalEulerAngles.SetX(x);

    public static void SetYRotation(this Transform transform, float y) => transform.LocalEulerAngles = transform.LocalEulerAngles.SetY(y);

    public static void SetZRotation(this Transform transform, float z) => transform.LocalEulerAngles = transform.LocalEulerAngles.SetZ(z);
}
