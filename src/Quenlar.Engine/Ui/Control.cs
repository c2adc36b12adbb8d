namespace Quenlar.Engine.Ui;

/// <summary>Something to tap: it sinks while held and turns grey while it cannot be used.</summary>
public abstract class Control : UiComponent, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    private const float RiseTime = 0.1f;

    /// <summary>How far it goes down when pressed.</summary>
    [Data] private float _sink = 10;
    [Data] private bool _greysOut = true;

    private float _releaseTime = float.NegativeInfinity;

    [Data] public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>It is switched on and interactable, and so is every group around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Object.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    internal bool IsGreyed => _greysOut && !Interactable;

    internal float Sunk => _sink * (IsPressed ? 1 : Maths.Clamp01(1 - ((float)Time.RealTime - _releaseTime) / RiseTime));

    /// <summary>Does what a tap does, if the control is usable.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            OnClick();
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (IsPressed)
        {
            IsPressed = false;
            _releaseTime = (float)Time.RealTime;
        }
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    protected abstract void OnClick();

    protected override void OnDisable() => IsPressed = false;
}
