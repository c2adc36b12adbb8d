using Quenlar.Game.Meta.Shop.Sections;

namespace Quenlar.Game.Meta.Shop.Screens;

/// <summary>A shop with the name of the current section over it.</summary>
public class HorizontalShopScreen : ShopScreenBase
{
    [Data(Required = true)] private Label _currentSectionHeader = null!;

    protected override void ShopSectionOnOnSectionSelectedEvent(ShopSectionBase section)
    {
        base.ShopSectionOnOnSectionSelectedEvent(section);
        _currentSectionHeader.Text = section.FirstSubsectionName;
    }
}
