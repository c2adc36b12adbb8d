/*
 * Offers picks, clamping and ratios over a range of whole numbers, leaving the ratio work to
 * MinMaxFloat and rounding what it returns.
 */
namespace Quenlar.Game.Framework.Utilities;

/// <summary>A range of whole numbers, both ends included.</summary>
public readonly record struct MinMaxInt(int Min, int Max)
{
    public static MinMaxInt One => new(1, 1);

    /// <summary>
    /// Rng.Range leaves out its upper bound for whole numbers, so one is added to make Max
    /// reachable.
    /// </summary>
    public int RandomValue => Rng.Range(Min, Max + 1);

    public int Clamp(int value) => Maths.Clamp(value, Min, Max);

    public int ValueByRatio(float ratio, ValueRoundType roundType) => MathUtils.RoundToInt(new MinMaxFloat(Min, Max).ValueByRatio(ratio), roundType);

    public float RatioByValue(int value, ValueRoundType roundType) => MathUtils.RoundToInt(new MinMaxFloat(Min, Max).RatioByValue(value), roundType);

    public override string ToString() => $"{Min} to {Max}";
}
