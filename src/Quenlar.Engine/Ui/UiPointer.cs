/*
 * Follows each finger from landing to lifting and sends its events to objects chosen at landing. A
 * run hit-tests each new touch and starts a press for it; other touches are matched to their press
 * by finger and carried through drag, release and click. The target hears down, up and click,
 * while the dragged object hears the drag events. Each is the nearest fitting object at or above
 * the hit, so the two may differ.
 */
using Quenlar.Engine.Input;

namespace Quenlar.Engine.Ui;

/// <summary>Turns touches into pointer events for whatever is in front under each finger.</summary>
public sealed class UiPointer : IFrameSystem
{
    /// <summary>In reference units.</summary>
    private const float DragThreshold = 20;

    private readonly List<Press> _presses = [];

    /// <summary>Raised when a finger lands, with what it landed on.</summary>
    internal event Action<SceneObject?>? Pressed;

    public FramePhase Phase => FramePhase.Pointer;

    /// <summary>The frontmost object that takes or blocks a touch at a point of the screen.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        var canvases = Runtime.Current.Get<UiSystem>().VisibleRoots();
        // The first hit wins, so a later root counts as in front.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Mode == CanvasMode.Screen && HitTest(canvases[i].Object, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Run()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Begin(touch);
                continue;
            }

            // Backwards, because Follow removes the press when its finger lifts.
            for (var i = _presses.Count - 1; i >= 0; i--)
            {
                if (_presses[i].FingerId == touch.FingerId)
                {
                    Follow(_presses[i], touch);
                }
            }
        }
    }

    /// <summary>
    /// Tries later children before earlier ones and children before their owner, the reverse of the
    /// order in which UiDrawList collects them, so what is painted last is hit first. On null the
    /// caller goes on to what lies behind.
    /// </summary>
    private static SceneObject? HitTest(SceneObject owner, Vector2 point)
    {
        var takesTouches = false;
        for (var i = 0; i < owner.Components.Count; i++)
        {
            switch (owner.Components[i])
            {
                // Each of these shuts out the whole subtree, as it returns before the children are
                // visited. An enabled Clip that contains the point goes on to the next case, where
                // a ScrollView counts as a handler.
                case Canvas or Raycaster when !owner.Components[i].Enabled:
                case CanvasGroup { Enabled: true, LetsTouchesThrough: true }:
                case Clip { Enabled: true } clip when !clip.Rect.Contains(point):
                    return null;
                case IPointerHandler or Graphic { Blocks: true }:
                    takesTouches |= owner.Components[i].Enabled;
                    break;
            }
        }

        for (var i = owner.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (owner.Transform.GetChild(i).Object is { ActiveSelf: true } child && HitTest(child, point) is { } hit)
            {
                return hit;
            }
        }

        return takesTouches && UiRect.Of(owner).Contains(point) ? owner : null;
    }

    /// <summary>
    /// Starts at the object itself and skips disabled components, so a touch on a plain blocking
    /// graphic goes to a handler above it.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (var above = from?.Transform; above is not null; above = above.Parent)
        {
            foreach (var component in above.Object.Components)
            {
                if (component is T && component.Enabled)
                {
                    return above.Object;
                }
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // The target is checked again on each pass, as a handler may have destroyed it.
        for (var i = 0; target is { Exists: true } && i < target.Components.Count; i++)
        {
            // A release is always delivered, so that nothing stays held because it was hidden under the finger.
            if (target.Components[i] is T handler && (target.Components[i].IsActiveAndEnabled || typeof(T) == typeof(IPointerUpHandler)))
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, target);
                }
            }
        }
    }

    private void Begin(Touch touch)
    {
        var hit = HitTest(touch.Position);
        // For a click handler inside a ScrollView, the handler becomes the target and the
        // ScrollView the dragged object.
        var press = new Press(touch.FingerId, touch.Position, Nearest<IPointerHandler>(hit), Nearest<IDragHandler>(hit));
        _presses.Add(press);
        Pressed?.Invoke(hit);
        Send<IPointerDownHandler>(press.Target, press.Describe(touch), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Follow(Press press, Touch touch)
    {
        var pointer = press.Describe(touch);
        // Measured from the landing point: at a scale of 1.5 the finger must be more than 30
        // pixels away.
        var hasLeft = Vector2.Distance(touch.Position, press.Start) > DragThreshold * UiSpace.Scale;
        if (!press.IsDragging && press.Dragged is not null && hasLeft)
        {
            press.IsDragging = true;
            // The dragged object takes over, so the target hears its release now and gets no click
            // later. If both are the same object, its release waits until the finger lifts and
            // comes just before OnEndDrag.
            if (press.Target != press.Dragged)
            {
                Release(press, pointer);
            }

            Send<IDragHandler>(press.Dragged, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (press.IsDragging && touch.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(press.Dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
        }

        if (touch.IsDown)
        {
            return;
        }

        _presses.Remove(press);
        // Kept for the click, because Release clears it. A touch that stops in a phase other than
        // Ended is released without a click.
        var target = press.Target;
        var isClick = touch.Phase == TouchPhase.Ended && !press.IsDragging && Nearest<IPointerHandler>(HitTest(touch.Position)) == target;
        Release(press, pointer);
        if (isClick)
        {
            Send<IClickHandler>(target, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
        else if (press.IsDragging)
        {
            Send<IDragHandler>(press.Dragged, pointer, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
    }

    private static void Release(Press press, PointerEvent pointer)
    {
        Send<IPointerUpHandler>(press.Target, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        // With no target left, a second Release when the finger lifts sends nothing.
        press.Target = null;
    }

    private sealed class Press(int fingerId, Vector2 start, SceneObject? target, SceneObject? dragged)
    {
        public int FingerId => fingerId;

        public Vector2 Start => start;

        public SceneObject? Dragged => dragged;

        public SceneObject? Target { get; set; } = target;

        public bool IsDragging { get; set; }

        public PointerEvent Describe(Touch touch) => new(fingerId, touch.Position, start, touch.Delta);
    }
}
