/*
 * Returns a changed copy and leaves the argument as it was. The numbers are components, not
 * angles, so a caller that needs a unit quaternion has to normalise the result.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>Replaces one raw component of a quaternion, without normalising it.</summary>
public static class QuaternionUtils
{
    public static Quaternion SetX(this Quaternion rotation, float x) => rotation with { X = x };

    public static Quaternion SetY(this Quaternion rotation, float y) => rotation with { Y = y };

    public static Quaternion SetZ(this Quaternion rotation, float z) => rotation with { Z = z };

    public static Quaternion SetW(this Quaternion rotation, float w) => rotation with { W = w };
}
