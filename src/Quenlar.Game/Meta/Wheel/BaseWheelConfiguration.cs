namespace MonetizationFramework.WheelOfFortune;

/// <summary>A wheel's slices and the way it spins.</summary>
public abstract class BaseWheelConfiguration<T> : Asset where T : BaseWheelSliceConfiguration
{
    [Data] public int SlicesCount { get; private set; }

    [Data] public List<T> SliceConfigurations { get; private set; } = [];

    /// <summary>Degrees a frame.</summary>
    [Data] public float RotationStartSpeed { get; private set; }

    /// <summary>Whole turns before the wheel makes for its slice.</summary>
    [Data] public float TimesToRotate { get; private set; }

    /// <summary>The share of the starting speed that is lost, over the share of the way that is done.</summary>
    [Data] public Curve Curve { get; private set; } = Curve.Linear;

    [Data] public bool UseMinLoseStreakForExceptional { get; private set; }

    /// <summary>The ordinary results that must follow an exceptional one.</summary>
    [Data] public int MinLoseStreak { get; private set; }
}
