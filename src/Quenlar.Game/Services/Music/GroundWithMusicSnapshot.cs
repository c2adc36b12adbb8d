namespace Quenlar.Game.Services.Music;

/// <summary>Ground that changes how the music sounds while the hero is above it.</summary>
public sealed class GroundWithMusicSnapshot : Component
{
    [Data(Main = true, Required = true)] private AudioSnapshot _snapshot = null!;

    public AudioSnapshot Snapshot => _snapshot;
}
