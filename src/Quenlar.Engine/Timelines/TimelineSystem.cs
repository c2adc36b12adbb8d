namespace Quenlar.Engine.Timelines;

/// <summary>Advances every playing timeline once a frame, after the animators.</summary>
internal sealed class TimelineSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Timelines;

    public Roster<TimelinePlayer> Players { get; } = new();

    public void Run()
    {
        foreach (var player in Players)
        {
            player.Advance();
        }
    }
}
