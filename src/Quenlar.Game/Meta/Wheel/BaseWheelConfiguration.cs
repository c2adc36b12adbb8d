namespace MonetizationFramework.WheelOfFortune;

/// <summary>A wheel's slices and the way it spins.</summary>
public abstract class BaseWheelConfiguration<T> : Asset where T : BaseWheelSliceConfiguration
{
    [Data, Range(0, 100)] public int slicesCount;

    [Data] public List<T> sliceConfigurations = [];

    /// <summary>Degrees a frame.</summary>
    [Data] public float rotationStartSpeed;

    /// <summary>Whole turns before the wheel makes for its slice.</summary>
    [Data] public float timesToRotate;

    /// <summary>The share of the starting speed that is lost, over the share of the way that is done.</summary>
    [Data] public Curve curve = Curve.Linear;

    [Data] public bool useMinLoseStreakForExceptional;

    /// <summary>The ordinary results that must follow an exceptional one.</summary>
    [Data] public int minLoseStreak;
}
