namespace Quenlar.Engine.Input;

/// <summary>A scripted finger for tests and bots. Gestures are queued, and play out over the frames that follow.</summary>
public sealed class Finger(int id = 0)
{
    private readonly TouchScreen _screen = Runtime.Current.Get<TouchScreen>();

    /// <summary>Where the finger is once its queued gestures have played.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the finger is down once its queued gestures have played.</summary>
    public bool IsDown { get; private set; }

    public bool IsBusy => _screen.HasQueued(id);

    public void Press(Vector2 position)
    {
        Release();
        Position = position;
        IsDown = true;
        _screen.Press(id, position);
    }

    public void MoveTo(Vector2 position, int frames = 1)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            _screen.Move(id, Vector2.Lerp(Position, position, (float)frame / frames), takesAFrame: true);
        }

        Position = position;
    }

    public void Release()
    {
        if (IsDown)
        {
            IsDown = false;
            _screen.Release(id, Position);
        }
    }

    /// <summary>Takes two frames.</summary>
    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Takes a frame to press, <paramref name="frames"/> to move and one to release.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }
}
