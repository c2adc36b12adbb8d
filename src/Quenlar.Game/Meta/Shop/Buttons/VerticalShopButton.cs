/*
 * Offers an owned skin's action, Use or Play, on the selected card and shows its state as a plain
 * remark on the others. SelectButton passes the choice to SkinsManager before the base class
 * raises OnButtonSelected and redraws the card.
 */
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.Shop.Buttons;

/// <summary>A button that offers its action only while it is selected.</summary>
public abstract class VerticalShopButton<U, SI> : ShopButtonBase<U, SI> where U : SkinsResourcesHandler<U> where SI : SkinInfo, new()
{
    public override void SwitchSelectionState(bool isSelected)
    {
        base.SwitchSelectionState(isSelected);
        _actionButton.Object.SetActive(isSelected);
    }

    public override void SelectButton(bool isManualSelect)
    {
        SkinsManager.Instance.SelectSkin(Skin.SkinType, Skin.SkinInfo);
        base.SelectButton(isManualSelect);
    }

    protected override void UpdateButtonUnlocked(bool isOverride)
    {
        // Passing true keeps the base class from writing the skin's name into the panel that
        // ShowOwned fills.
        base.UpdateButtonUnlocked(isOverride: true);
        ShowOwned(Texts.Use, Texts.Unlocked);
    }

    protected override void UpdateButtonUsed(bool isOverride)
    {
        base.UpdateButtonUsed(isOverride: true);
        ShowOwned(Texts.Play, Texts.Used);
    }

    private void ShowOwned(string action, string state) =>
        _infoPanel.SetTextPanel(IsActive ? TextPanelTypes.Action : TextPanelTypes.Info, IsActive ? action : state);
}
