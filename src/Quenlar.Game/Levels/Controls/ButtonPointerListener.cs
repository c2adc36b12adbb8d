using Quenlar.Game.Framework.Events;

namespace Quenlar.Game.Levels.Controls;

/// <summary>An unseen area of a screen that announces presses and releases on the event bus.</summary>
public sealed class ButtonPointerListener : Component, IPointerDownHandler, IPointerUpHandler
{
    [Data] private string _downKey = EventKeys.GameDefaultPointerDown;
    [Data] private string _upKey = EventKeys.GameDefaultPointerUp;

    private static Dictionary<string, int> Held => Runtime.Current.Get<Presses>().FrameByKey;

    /// <summary>The frame in which the area with this key was pressed, while that press lasts.</summary>
    public static int? HeldPress(string downKey) => Touches.IsPressed && Held.TryGetValue(downKey, out var frame) ? frame : null;

    public void OnPointerDown(PointerEvent pointer)
    {
        Held[_downKey] = (int)Time.FrameCount;
        EventsManager.Instance.Send(_downKey);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Held.Remove(_downKey);
        EventsManager.Instance.Send(_upKey);
    }

    protected override void OnDisable() => Held.Remove(_downKey);

    private sealed class Presses
    {
        public Dictionary<string, int> FrameByKey { get; } = [];
    }
}
