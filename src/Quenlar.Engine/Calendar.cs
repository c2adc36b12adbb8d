namespace Quenlar.Engine;

/// <summary>The date and time of day, as the host tells them.</summary>
public static class Calendar
{
    private static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>What the player's own clock shows.</summary>
    public static DateTime Now => Moment.DateTime;

    private static DateTimeOffset Moment => Runtime.Current.Options.Clock?.Invoke() ?? FirstDay.AddSeconds(Runtime.Current.Clock.RealTime);
}
