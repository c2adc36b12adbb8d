namespace Quenlar.Game.Framework.Timing;

/// <summary>A time scale, and the real seconds that it takes to reach it.</summary>
public readonly record struct TimeChangeInfo(float TimeScale, float SwitchDuration)
{
    public static TimeChangeInfo Default => new(1, 0.5f);

    public static TimeChangeInfo DefaultForce => new(1, 0);

    public static TimeChangeInfo DefaultSlowMo => new(0.05f, 0.5f);

    public static TimeChangeInfo DefaultSlowMoForce => new(0.05f, 0);
}
