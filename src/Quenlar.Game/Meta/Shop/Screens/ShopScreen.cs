using Quenlar.Game.Framework.States;
using Quenlar.Game.Meta.Heroes;

namespace Quenlar.Game.Meta.Shop.Screens;

/// <summary>The game's shop, which stands in front of the podium and closes to the menu.</summary>
public sealed class ShopScreen : HorizontalShopScreen
{
    public override void CloseShop()
    {
        base.CloseShop();
        GameStateManager.Instance.GameState = GameState.Menu;
    }

    protected override void SectionOnOnSectionButtonSelected(string skinType)
    {
        base.SectionOnOnSectionButtonSelected(skinType);
        ShopStateEntity.Instance.Player.ShopAnimationController?.PlayShopSelect();
    }
}
