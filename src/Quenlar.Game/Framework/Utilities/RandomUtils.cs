/*
 * Draws 0 or 1 from Rng and takes 0 as true.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>Tosses a coin.</summary>
public static class RandomUtils
{
    public static bool RandomBool() => Rng.Range(0, 2) == 0;
}
