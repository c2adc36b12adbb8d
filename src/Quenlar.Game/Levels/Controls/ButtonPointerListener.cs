namespace Quenlar.Game.Levels.Controls;

/// <summary>An unseen area of a screen that announces presses and releases on the event bus.</summary>
public sealed class ButtonPointerListener : Component, IPointerDownHandler, IPointerUpHandler
{
    [Data] private string _downKey = EventKeys.GameDefaultPointerDown;
    [Data] private string _upKey = EventKeys.GameDefaultPointerUp;

    public void OnPointerDown(PointerEvent pointer) => EventsManager.Instance.Send(_downKey);

    public void OnPointerUp(PointerEvent pointer) => EventsManager.Instance.Send(_upKey);
}
