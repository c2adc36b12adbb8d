namespace Quenlar.Game.Meta.Shop.Sections;

/// <summary>A header and a grid of skin buttons.</summary>
public class ShopSubsectionBase : Component
{
    [Data(Required = true)] private Label _sectionText = null!;
    [Data(Required = true), Auto(Search.Below)] private Grid _gridLayout = null!;
    [Data(Required = true)] private Transform _shopElementsRoot = null!;
    [Data(Required = true), Auto(Search.Self)] private UiRect _rootRectTransform = null!;

    public Transform ShopElementsRoot => _shopElementsRoot;

    public UiRect RootRectTransform => _rootRectTransform;

    public void Initialize(string text) => _sectionText.Text = text;

    /// <summary>The buttons never change places, so the grid runs for the first activation only.</summary>
    public void SwitchActivity(bool isActive)
    {
        if (isActive && _gridLayout.Enabled)
        {
            DelayManager.Instance.ExecuteInOneFrame(() => _gridLayout.Enabled = false);
        }
    }
}
