namespace Quenlar.Game.Framework.Utilities;

/// <summary>A range of numbers, both ends included.</summary>
public readonly record struct MinMaxFloat(float Min, float Max)
{
    public float RandomValue => Rng.Range(Min, Max);

    public float Clamp(float value) => Maths.Clamp(value, Min, Max);

    public float ValueByRatio(float ratio) => Min + ((Max - Min) * ratio);

    /// <returns>0 if the range is a single number.</returns>
    public float RatioByValue(float value) => Max == Min ? 0 : (value - Min) / (Max - Min);

    public override string ToString() => $"{Min} to {Max}";
}
