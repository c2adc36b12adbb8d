/*
 * Keeps the debug menu's two faces, the floating button and the panel, in opposite states, and
 * fills the panel with entries. Clicking the button opens the panel and the panel's OnClose brings
 * the button back, both through SwitchSettingsActivity.
 */
namespace Marketing;

/// <summary>The debug menu: either its floating button or its panel is on screen.</summary>
public sealed class MarketingManager : SingletonComponent<MarketingManager>
{
    [Data(Required = true), Auto(Search.Below)] private MarketingSettingsElement _marketingSettingsElement = null!;
    [Data(Required = true)] private Transform _elementsRoot = null!;
    [Data(Required = true)] private UiElementsContainer _uiElementsContainer = null!;
    [Data(Required = true), Auto(Search.Below)] private MarketingMenuElement _marketingMenuElement = null!;

    public MarketingMenuElement MarketingMenuElement => _marketingMenuElement;

    public override void Initialize()
    {
        base.Initialize();
        SwitchSettingsActivity(false);
        _marketingSettingsElement.OnClose += () => SwitchSettingsActivity(false);
        _marketingMenuElement.OnClicked += () => SwitchSettingsActivity(true);
    }

    /// <summary>
    /// The entry's FeatureType picks a view template, whose copy under the elements root becomes
    /// the entry's view. A type without a template throws in ElementByType.
    /// </summary>
    public void AddElement(ElementBase element) => element.UiElementBase = _uiElementsContainer.ElementByType(element.FeatureType).Copy(_elementsRoot);

    public void SwitchSettingsActivity(bool isActive)
    {
        _marketingSettingsElement.SwitchActivity(isActive);
        _marketingMenuElement.SwitchActivity(!isActive);
    }
}
