namespace Quenlar.Game.Ai.Searching;

/// <summary>A place that searching bots visit, one at a time.</summary>
public sealed class FindingZonePoint : Component
{
    public bool IsFree { get; set; } = true;
}
