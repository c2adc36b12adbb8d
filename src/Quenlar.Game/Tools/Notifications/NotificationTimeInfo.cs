namespace Quenlar.Game.Tools.Notifications;

/// <summary>When a notification fires, and how often: at least once.</summary>
public readonly struct NotificationTimeInfo(DateTime fireDate, int timesToShow, TimeSpan repeatInterval)
{
    public DateTime FireDate { get; } = fireDate;

    public TimeSpan RepeatInterval { get; } = repeatInterval;

    public int TimesToShowCount { get; } = Math.Max(timesToShow, 1);
}
