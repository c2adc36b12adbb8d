using Quenlar.Desktop.Ads;
using Quenlar.Engine.Input;
using SDL;

namespace Quenlar.Desktop.Windowing;

/// <summary>Passes the mouse and a touch screen's fingers on as touches, unless an ad is in the way.</summary>
internal sealed class PointerInput(Viewport viewport, TouchScreen screen, StandInAds ads)
{
    private static readonly Source Mouse = default;

    private readonly Dictionary<Source, (int FingerId, Vector2 Position)> _held = [];
    private bool _isMouseCaptured;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, viewport.FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(Mouse, viewport.FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(Mouse, viewport.FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                Press(SourceOf(e.tfinger), viewport.FromFinger(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Move(SourceOf(e.tfinger), viewport.FromFinger(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Release(SourceOf(e.tfinger), viewport.FromFinger(e.tfinger.x, e.tfinger.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when _held.Remove(SourceOf(e.tfinger), out var finger):
                screen.Cancel(finger.FingerId, finger.Position);
                break;
        }
    }

    /// <summary>
    /// Keeps hold of the mouse during a drag, so that it goes on, and ends, outside the window. SDL's own capture lets go for each
    /// release that it reads, even when a later press has begun by then, and that press's release would be lost.
    /// </summary>
    public unsafe void UpdateCapture()
    {
        var isWanted = _held.ContainsKey(Mouse) || (_isMouseCaptured && SDL3.SDL_GetGlobalMouseState(null, null) != 0);
        if (isWanted != _isMouseCaptured && SDL3.SDL_CaptureMouse(isWanted))
        {
            _isMouseCaptured = isWanted;
        }
    }

    /// <summary>Lifts every finger, for when their own release would never reach the game.</summary>
    public void ReleaseAll()
    {
        foreach (var (fingerId, position) in _held.Values)
        {
            screen.Release(fingerId, position);
        }

        _held.Clear();
    }

    private static Source SourceOf(in SDL_TouchFingerEvent e) => new(e.touchID, e.fingerID);

    // A laptop's touch pad reports fingers too, but those only steer the mouse.
    private static bool IsOnScreen(in SDL_TouchFingerEvent e) =>
        SDL3.SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private void Press(Source source, Vector2 position)
    {
        if (ads.Placard is not null)
        {
            ads.Press(position);
        }
        else if (!_held.ContainsKey(source))
        {
            var fingerId = Enumerable.Range(0, _held.Count + 1).Except(_held.Values.Select(finger => finger.FingerId)).First();
            _held[source] = (fingerId, position);
            screen.Press(fingerId, position);
        }
    }

    private void Move(Source source, Vector2 position)
    {
        if (_held.TryGetValue(source, out var finger))
        {
            _held[source] = (finger.FingerId, position);
            screen.Move(finger.FingerId, position);
        }
    }

    private void Release(Source source, Vector2 position)
    {
        if (_held.Remove(source, out var finger))
        {
            screen.Release(finger.FingerId, position);
        }
    }

    private readonly record struct Source(SDL_TouchID Device, SDL_FingerID Finger);
}
