/*
 * Runs the arrival's timeline side by side with an implementation object, which is initialized,
 * played, finished and disposed along with it.
 */
namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>The cut-scene in which the hero arrives. A <see cref="StartupFinishMarker"/> on its timeline ends it.</summary>
public sealed class LevelStartupContainer : Intro
{
    [Data(Required = true), Auto] private StartupContainerImplementation _implementation = null!;
    [Data] private Transform? _cameraFollowTarget;

    public Transform? CameraFollowTarget => _cameraFollowTarget;

    public override void Initialize() => _implementation.Initialize();

    public override void Play(Action? callback = null)
    {
        _implementation.Play();
        Begin(callback);
    }

    public override void Finish()
    {
        // A second Finish, or one after Dispose, does nothing, so the callback runs at most once
        // for each Play.
        if (IsPlaying)
        {
            _implementation.Finish();
            End();
        }
    }

    public override void Dispose()
    {
        Abandon();
        _implementation.Dispose();
    }
}
