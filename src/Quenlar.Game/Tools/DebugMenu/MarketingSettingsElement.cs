/*
 * Shows or hides the panel by its canvas object and turns a press of the close button into
 * OnClose, which MarketingManager answers by hiding the panel again.
 */
namespace Marketing;

/// <summary>The debug menu's panel.</summary>
public sealed class MarketingSettingsElement : Component
{
    [Data(Required = true), Auto] private Canvas _canvas = null!;
    [Data(Required = true)] private Button _closeButton = null!;

    public event Action? OnClose;

    public void SwitchActivity(bool isActive) => _canvas.Object.SetActive(isActive);

    protected override void OnEnable() => _closeButton.Clicked += Close;

    protected override void OnDisable() => _closeButton.Clicked -= Close;

    private void Close() => OnClose?.Invoke();
}
