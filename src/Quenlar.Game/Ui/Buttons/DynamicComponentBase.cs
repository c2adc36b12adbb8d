/*
 * Connects three overridable handlers, which do nothing here, to each listener in the array on
 * enable and disconnects them on disable. A subclass overrides the handlers it needs; if it
 * overrides OnEnable or OnDisable too, it must call the base to keep the subscriptions paired.
 */
namespace Quenlar.Game.Ui.Buttons;

/// <summary>A press effect, which follows its listeners while it is enabled.</summary>
public class DynamicComponentBase : Component
{
    [Data, Auto(Search.Self)] private ButtonListener[] _buttonListeners = [];

    protected override void OnEnable()
    {
        foreach (var listener in _buttonListeners)
        {
            listener.EventPointerDown += OnPointerDown;
            listener.EventPointerClick += OnPointerClick;
            listener.EventPointerUp += OnPointerUp;
        }
    }

    protected override void OnDisable()
    {
        foreach (var listener in _buttonListeners)
        {
            listener.EventPointerDown -= OnPointerDown;
            listener.EventPointerClick -= OnPointerClick;
            listener.EventPointerUp -= OnPointerUp;
        }
    }

    protected virtual void OnPointerUp() { }

    protected virtual void OnPointerDown() { }

    protected virtual void OnPointerClick() { }
}
