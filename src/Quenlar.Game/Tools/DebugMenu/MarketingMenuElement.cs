namespace Marketing;

/// <summary>The floating button that opens the debug menu, and can be dragged out of the way.</summary>
public sealed class MarketingMenuElement : Component, IDragHandler
{
    [Data(Required = true), Auto] private Canvas _canvas = null!;
    [Data(Required = true), Auto] private CanvasGroup _canvasGroup = null!;
    [Data(Required = true), Auto] private UiRect _rectTransform = null!;
    [Data(Required = true), Auto] private Button _button = null!;

    public event Action? OnClicked;

    public void SwitchActivity(bool isActive) => _canvas.Object.SetActive(isActive);

    /// <summary>Invisible, the button can still be clicked.</summary>
    public void SwitchVisibility(bool isVisible) => _canvasGroup.Alpha = isVisible ? 1 : 0;

    public void OnBeginDrag(PointerEvent pointer) => _button.Interactable = false;

    public void OnDrag(PointerEvent pointer)
    {
        // A mouse can leave the window, and the button could never be fetched back from there.
        var onScreen = Vector2.Clamp(pointer.Position, Vector2.Zero, Display.Size);
        _rectTransform.Transform.Position = _canvas.Transform.TransformPoint(_canvas.Rect.ScreenToLocal(onScreen).ToVector3());
    }

    public void OnEndDrag(PointerEvent pointer) => _button.Interactable = true;

    protected override void OnEnable() => _button.Clicked += Click;

    protected override void OnDisable() => _button.Clicked -= Click;

    private void Click() => OnClicked?.Invoke();
}
