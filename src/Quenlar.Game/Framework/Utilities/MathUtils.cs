/*
 * Maps a rounding choice to a call of Maths: 2.3 becomes 3 with RoundUp and 2 with RoundDown.
 * Values outside the enum round like Round.
 */
namespace Quenlar.Game.Framework.Utilities;

public enum ValueRoundType
{
    Round = 0,
    RoundUp = 1,
    RoundDown = 2,
}

/// <summary>Rounds in a way that content chooses.</summary>
public static class MathUtils
{
    public static int RoundToInt(float value, ValueRoundType roundType) => roundType switch
    {
        ValueRoundType.RoundUp => Maths.CeilToInt(value),
        ValueRoundType.RoundDown => Maths.FloorToInt(value),
        _ => Maths.RoundToInt(value),
    };
}
