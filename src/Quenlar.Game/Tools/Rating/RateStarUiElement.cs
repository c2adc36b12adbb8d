/*
 * Draws one star as lit or unlit and reports clicks on it, leaving to RatePopup the decision which
 * stars are lit.
 */
namespace Quenlar.Game.Tools.Rating;

/// <summary>One star of the rate popup.</summary>
public sealed class RateStarUiElement : Component
{
    [Data(Required = true), Auto(Search.Self)] private Button _startButton = null!;
    [Data(Required = true), Auto(Search.Self)] private Image _image = null!;
    [Data] private Sprite? _enableStarSprite;
    [Data] private Sprite? _disableStarSprite;

    /// <summary>
    /// Carries the star itself, because the popup finds the mark from the star's place in its list.
    /// </summary>
    public event Action<RateStarUiElement>? OnStarClicked;

    /// <summary>
    /// Called at each showing of the popup, since the stars are reused and may still be lit from
    /// the last one.
    /// </summary>
    public void Initialize() => Refresh(false);

    public void Refresh(bool isActive) => _image.Sprite = isActive ? _enableStarSprite : _disableStarSprite;

    protected override void OnEnable() => _startButton.Clicked += Click;

    protected override void OnDisable() => _startButton.Clicked -= Click;

    private void Click() => OnStarClicked?.Invoke(this);
}
