namespace MonetizationFramework.WheelOfFortune;

/// <summary>One slice of a wheel. A concrete wheel adds what the slice gives.</summary>
public class BaseWheelSliceConfiguration
{
    /// <summary>A jackpot, which the lose-streak rule keeps away for a while once it has been won.</summary>
    [Data] public bool exceptionalReward;
}
