namespace Quenlar.Engine.Ui;

/// <summary>What a finger is doing. Positions are in screen pixels.</summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>Makes a component's rectangle take touches.</summary>
public interface IPointerHandler;

/// <summary>Hears a finger land on its rectangle.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears a finger that landed on its rectangle let go, wherever that is.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a finger land on its rectangle and lift from it again, with no drag between.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Follows a finger that landed on its rectangle, or on one under it, and moved away.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
