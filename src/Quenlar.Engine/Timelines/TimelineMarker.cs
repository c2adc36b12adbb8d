namespace Quenlar.Engine.Timelines;

/// <summary>A moment on a timeline that is announced, once in each play, to the player's receivers.</summary>
public abstract class TimelineMarker;

/// <summary>A component beside a <see cref="TimelinePlayer"/> that hears of its markers.</summary>
public interface ITimelineReceiver
{
    void OnNotify(TimelinePlayer origin, TimelineMarker notification);
}
