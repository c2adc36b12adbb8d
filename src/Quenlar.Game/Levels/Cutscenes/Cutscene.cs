namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>What the opening, the boss's intro and the finish share: a timeline, and someone who waits for its end.</summary>
public abstract class Cutscene : Component, IFullInititable
{
    [Data(Required = true), Auto(Search.Self)] private TimelinePlayer _playableDirector = null!;

    private Action? _callback;
    private bool _isPlaying;

    public bool IsPlaying => _isPlaying;

    /// <summary>Moves an actor or a camera a frame's worth toward the pose that the timeline gives its parent.</summary>
    public static void EaseIntoPlace(Transform transform, float speed)
    {
        var share = speed * Time.DeltaTime;
        transform.LocalPosition = Vectors.Lerp(transform.LocalPosition, Vector3.Zero, share);
        transform.LocalRotation = Rotations.Slerp(transform.LocalRotation, Quaternion.Identity, share);
    }

    public abstract void Initialize();

    public abstract void Play(Action? callback = null);

    public abstract void Dispose();

    /// <summary>Swaps one camera for another, which shows the same picture.</summary>
    protected static void TakeOver(Camera camera, Camera from)
    {
        camera.Transform.SetPose(from.Transform.Position, from.Transform.Rotation);
        camera.FieldOfView = from.FieldOfView;
        camera.Depth = from.Depth;
        camera.ClearFlags = from.ClearFlags;
        camera.BackgroundColor = from.BackgroundColor;
        from.Object.SetActive(false);
        camera.Object.SetActive(true);
    }

    protected void Begin(Action? callback)
    {
        _callback = callback;
        _playableDirector.SwitchEnablingLikeSfx(withRebuilding: true);
        _playableDirector.Play();
        _isPlaying = true;
    }

    protected void End()
    {
        var callback = _callback;
        Abandon();
        callback?.Invoke();
    }

    /// <summary>Whoever waits for the end will not be called.</summary>
    protected void Abandon() => (_isPlaying, _callback) = (false, null);
}
