using Quenlar.Game.Framework.Events;

namespace Quenlar.Game.Levels.Controls;

/// <summary>Follows the finger that pressed a <see cref="ButtonPointerListener"/>, and reports its drag in every physics step.</summary>
public sealed class CommonInputReader : Component, IEventHandler, IFullInititable
{
    [Data] private string _downEventKey = EventKeys.GameDefaultPointerDown;
    [Data] private string _upEventKey = EventKeys.GameDefaultPointerUp;

    /// <summary>The share of its distance to the finger that the smoothed position covers in a step.</summary>
    [Data] private float _coefficientOfConvergence = 0.0125f;
    [Data] private bool _shouldCalculateDragging = true;
    [Data] private bool _useOnlyOneTap = true;

    private InputReaderState _currentState;
    private InputReaderState _savedState;
    private Vector2 _mousePosition;
    private int? _interruptedPress;

    public event Action<NewInputInfo>? OnDrag;

    public event Action<Vector2>? OnPointerDownEvent;

    public event Action? OnPointerUpEvent;

    public Vector2 MousePosition => _mousePosition;

    /// <summary>Trails the finger. The way from here to the finger is the direction of the drag.</summary>
    public Vector2 SmoothedPosition => _currentState.PrevMousePosition;


    public bool IsDrag => _currentState.IsDrag;

    public bool IsPressed => Touches.IsPressed;

    public void Initialize()
    {
        Unsubscribe();
        EventsManager.Instance.Subscribe(_downEventKey, this);
        EventsManager.Instance.Subscribe(_upEventKey, this);

        // The finger may have stayed down through a jump, or come down during a cut-scene. It steers without being lifted first.
        var press = ButtonPointerListener.HeldPress(_downEventKey);
        _currentState.IsDrag |= press is not null && press == _interruptedPress;
        if (IsDrag)
        {
            OnPointerDownEvent?.Invoke(_currentState.SourceInputPosition);
        }
        else if (press is not null)
        {
            TryTrackFinger();
        }
    }

    public void OnEvent(string eventKey, object[] pars)
    {
        if (eventKey == _downEventKey && !(_useOnlyOneTap && IsDrag))
        {
            TryTrackFinger();
        }
        else if (eventKey == _upEventKey)
        {
            PointerUp();
        }
    }

    public void RememberState() => _savedState = _currentState;

    public void ApplyState() => _currentState = _savedState;

    /// <summary>Ends a drag even though the finger is still down, since its release would not be heard.</summary>
    public void Dispose()
    {
        Unsubscribe();
        if (IsDrag)
        {
            _interruptedPress = ButtonPointerListener.HeldPress(_downEventKey);
            EndDrag();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!_shouldCalculateDragging || !IsDrag)
        {
            return;
        }

        if (Touches.TryFind(_currentState.TouchId, out var touch))
        {
            _mousePosition = touch.Position;
        }

        var frameDelta = _mousePosition - _currentState.PrevMousePosition;
        var offset = _mousePosition - _currentState.SourceInputPosition;
        _currentState.PrevMousePosition += frameDelta * Maths.Clamp01(_coefficientOfConvergence);
        OnDrag?.Invoke(new NewInputInfo(_mousePosition, frameDelta.Normalized(), frameDelta, offset.Normalized(), offset.Length()));
    }

    protected override void OnDestroy() => Unsubscribe();

    private void PointerUp()
    {
        if (_useOnlyOneTap)
        {
            var wasAnotherFinger = !IsDrag || (Touches.TryFind(_currentState.TouchId, out var tracked) && tracked.IsDown);
            if (wasAnotherFinger || TryTrackFinger())
            {
                return;
            }
        }

        EndDrag();
    }

    private bool TryTrackFinger()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.IsDown)
            {
                _mousePosition = touch.Position;
                _currentState = new InputReaderState(touch.Position, touch.Position, true, _currentState.PrevDirection, touch.FingerId);
                OnPointerDownEvent?.Invoke(touch.Position);
                return true;
            }
        }

        return false;
    }

    private void EndDrag()
    {
        _currentState.IsDrag = false;
        OnPointerUpEvent?.Invoke();
    }

    private void Unsubscribe()
    {
        EventsManager.Instance.Unsubscribe(_downEventKey, this);
        EventsManager.Instance.Unsubscribe(_upEventKey, this);
    }
}

/// <summary>What a reader knows of its finger. The source position is where the finger went down.</summary>
public record struct InputReaderState(
    Vector2 PrevMousePosition, Vector2 SourceInputPosition, bool IsDrag, Vector2 PrevDirection, int TouchId);
