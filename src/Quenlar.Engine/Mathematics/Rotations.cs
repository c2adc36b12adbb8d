namespace Quenlar.Engine.Mathematics;

/// <summary>Quaternions in degrees and the world's axes. In <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static bool IsFinite(this Quaternion rotation) => float.IsFinite(rotation.LengthSquared());

    /// <summary>Turns about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle is at least 0 and below 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var forward = rotation.Rotate(Vectors.Forward);
        var right = rotation.Rotate(Vectors.Right);
        var level = forward.Flat().Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Facing straight up or down, yaw and roll are one turn: call all of it yaw.
        return level < 1e-4f
            ? new Vector3(Wrapped(pitch), Wrapped(MathF.Atan2(-right.Z, right.X)), 0)
            : new Vector3(
                Wrapped(pitch),
                Wrapped(MathF.Atan2(forward.X, forward.Z)),
                Wrapped(MathF.Atan2(right.Y, rotation.Rotate(Vectors.Up).Y)));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vectors.Up);

    /// <summary>The rotation that faces <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up.Normalized(), z).Normalized();
        if (x == Vector3.Zero)
        {
            return FromTo(Vectors.Forward, z);
        }

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var unit = axis.Normalized();
        return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad);
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return AngleAxis(Vectors.Angle(from, to), axis == Vector3.Zero ? Vectors.Perpendicular(from) : axis);
    }

    /// <summary>Degrees between two rotations, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(factor)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float factor) => Quaternion.Lerp(from, to, Maths.Clamp01(factor));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees || angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }

    // Rounding can leave an angle a hair below zero, which should read 0 and not 359.9999.
    private static float Wrapped(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
