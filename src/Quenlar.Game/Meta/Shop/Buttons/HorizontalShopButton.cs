using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Buttons;

/// <summary>A button that wears an owned skin as soon as it is selected.</summary>
public abstract class HorizontalShopButton<U, SI> : ShopButtonBase<U, SI> where U : SkinsResourcesHandler<U> where SI : SkinInfo, new()
{
    public override bool CanSelect => Skin.CurrentSkinState == SkinState.Unlocked;

    public override void SelectButton(bool isManualSelect)
    {
        base.SelectButton(isManualSelect);
        if (Skin.CurrentSkinState == SkinState.Unlocked)
        {
            Skin.Use();
        }
    }
}
