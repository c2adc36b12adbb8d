/*
 * Both verdict and assignment go through one private helper: the public setters only decide how
 * sameness is judged, and a result of true means the stored value was replaced.
 */
namespace Quenlar.Game.Framework.Objects;

/// <summary>Setters that say whether they changed anything.</summary>
public static class CustomSetPropertyUtility
{
    /// <summary>
    /// Channels are compared with a tolerance, so a change too small to count returns false and
    /// leaves the old colour stored.
    /// </summary>
    public static bool SetColor(ref Color current, Color newValue) => SetUnless(
        Maths.Approximately(current.R, newValue.R) && Maths.Approximately(current.G, newValue.G)
        && Maths.Approximately(current.B, newValue.B) && Maths.Approximately(current.A, newValue.A),
        ref current,
        newValue);

    public static bool SetStruct<T>(ref T current, T newValue) where T : struct =>
        SetUnless(EqualityComparer<T>.Default.Equals(current, newValue), ref current, newValue);

    public static bool SetClass<T>(ref T? current, T? newValue) where T : class => SetUnless(Equals(current, newValue), ref current, newValue);

    private static bool SetUnless<T>(bool isSame, ref T current, T newValue)
    {
        current = isSame ? current : newValue;
        return !isSame;
    }
}
