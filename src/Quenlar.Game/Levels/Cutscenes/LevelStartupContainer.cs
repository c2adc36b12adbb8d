namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>The cut-scene in which the hero arrives. A <see cref="StartupFinishMarker"/> on its timeline ends it.</summary>
public sealed class LevelStartupContainer : Cutscene, IFullInititable
{
    [Data(Required = true), Auto] private StartupContainerImplementation _implementation = null!;
    [Data(Required = true), Auto] private LevelMarkerReceiver _markerReceiver = null!;
    [Data] private Transform? _cameraFollowTarget;

    public LevelMarkerReceiver MarkerReceiver => _markerReceiver;

    public Transform? CameraFollowTarget => _cameraFollowTarget;

    public void Initialize() => _implementation.Initialize();

    public void Play(Action? callback = null)
    {
        _implementation.Play();
        Begin(callback);
    }

    public void Finish()
    {
        if (IsPlaying)
        {
            _implementation.Finish();
            End();
        }
    }

    public void Dispose()
    {
        Abandon();
        _implementation.Dispose();
    }
}
