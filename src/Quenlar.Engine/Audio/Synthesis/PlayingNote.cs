namespace Quenlar.Engine.Audio.Synthesis;

/// <summary>A note of a track being made as its <see cref="TrackMixer"/> goes on, a layer to each renderer.</summary>
internal sealed class PlayingNote
{
    public PlacedNote Note { get; set; }

    public List<ToneRenderer> Layers { get; } = [];

    /// <summary>How many of the layers sound for this note.</summary>
    public int Started { get; set; }
}
