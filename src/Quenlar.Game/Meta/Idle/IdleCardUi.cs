/*
 * Draws one IdleCard and passes taps on to it. InitCard binds the card, sets its first looks and
 * hooks up the button. UpdateCard then draws the level, price and locked look from the card's
 * dynamic data, and must be called again after each change, because nothing here listens for one.
 * A tap goes to TryBuyCard, which ignores it while the card is locked.
 */
using MonetizationFramework.Localization;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Switchables;

namespace Quenlar.Game.Meta.Idle;

/// <summary>Shows one upgrade card, and buys it when tapped.</summary>
public sealed class IdleCardUi : Component
{
    [Data(Required = true), Auto(Search.Self)] private Button button = null!;
    [Data] private Label? headerText;
    [Data(Required = true)] private Label levelInfoText = null!;
    [Data(Required = true)] private Label priceText = null!;
    [Data(Required = true)] private Image backgroundImage = null!;
    [Data(Required = true)] private Image iconImage = null!;
    [Data] private SceneObjectsSwitcher coinPriceSwitcher = new();

    /// <summary>On while the card can be upgraded.</summary>
    [Data] private SwitchableUiElementBase? _availableLook;

    private IdleCard? cardData;

    public IdleCard? CardData => cardData;

    public void InitCard(IdleCard card)
    {
        cardData = card;
        backgroundImage.Sprite = card.staticData.background;
        iconImage.Sprite = card.staticData.icon;
        headerText?.Text = LocalizationManager.I.GetString(card.staticData.headerText);
        button.Listen(ClickButton);
    }

    public void UpdateCard()
    {
        // Without a card from InitCard there is nothing to draw.
        if (cardData is not { staticData: var looks, dynamicData: var offer })
        {
            return;
        }

        var update = offer.GetUpdateData();
        levelInfoText.Text = update.levelText;
        priceText.Text = update.priceText;
        // At the top level nothing is for sale, so neither the coin look nor the free one applies.
        if (update.state == IdleCardStates.LockedMax)
        {
            coinPriceSwitcher.SwitchFullActivity(false);
        }
        else
        {
            // True for a price in coins, even one that is Locked; false for an upgrade offered for
            // a video.
            coinPriceSwitcher.SwitchActivity(update.state != IdleCardStates.ADS, isForce: true);
        }

        // A locked card without a disabled icon keeps its normal one.
        iconImage.Sprite = offer.IsLocked ? looks.disabledIcon ?? looks.icon : looks.icon;
        backgroundImage.Sprite = offer.IsLocked ? looks.disabledBackground : looks.background;
        _availableLook?.SwitchActivity(!offer.IsLocked);
    }

    public void ClickButton() => cardData?.TryBuyCard();
}
