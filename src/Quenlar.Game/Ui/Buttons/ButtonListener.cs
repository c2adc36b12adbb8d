/*
 * Passes the pointer callbacks of its element on as events without arguments, so that other
 * components, such as the press effects derived from DynamicComponentBase, can react without being
 * pointer handlers themselves.
 */
namespace Quenlar.Game.Ui.Buttons;

/// <summary>Reports the presses, releases and clicks of any UI element.</summary>
public class ButtonListener : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    public event Action? EventPointerDown;

    public event Action? EventPointerUp;

    public event Action? EventPointerClick;

    public virtual void OnPointerDown(PointerEvent pointer) => EventPointerDown?.Invoke();

    public virtual void OnPointerUp(PointerEvent pointer) => EventPointerUp?.Invoke();

    public virtual void OnPointerClick(PointerEvent pointer) => EventPointerClick?.Invoke();
}
