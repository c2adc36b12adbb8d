namespace Quenlar.Game.Meta.Daily;

/// <summary>Where a day stands in the sequence of daily rewards.</summary>
public enum DailyRewardStates
{
    Received,
    CurrentReceive,
    NotReceived,
}
