namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>A cut-scene that brings someone in, and that an <see cref="ILevelMarker"/> on its timeline ends.</summary>
public abstract class Intro : Cutscene
{
    [Data(Required = true), Auto] private LevelMarkerReceiver _markerReceiver = null!;

    public LevelMarkerReceiver MarkerReceiver => _markerReceiver;

    public abstract void Finish();
}
