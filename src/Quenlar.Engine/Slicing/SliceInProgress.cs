namespace Quenlar.Engine.Slicing;

/// <summary>Sits on an object while its cut is computed. It delivers on a fixed frame, so that runs repeat.</summary>
public sealed class SliceInProgress : Component
{
    public const int Frames = 2;

    private Action? _deliver;
    private long _dueFrame;

    internal void Await(Action deliver)
    {
        _deliver = deliver;
        _dueFrame = Time.FrameCount + Frames;
    }

    protected override void OnUpdate()
    {
        if (Time.FrameCount >= _dueFrame)
        {
            this.RemoveAtOnce();
            _deliver?.Invoke();
        }
    }
}
