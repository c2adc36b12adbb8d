using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Meta.Shop.Buttons;

/// <summary>The strip of a skin's button that holds a remark, an action or a price.</summary>
public class ShopButtonInfoPanelBase : Component
{
    [Data(Required = true)] private Label _textInfo = null!;
    [Data(Required = true)] private Label _textPrice = null!;
    [Data(Required = true)] private Image _imagePrice = null!;
    [Data(Required = true), Auto(Search.Self)] private Button _button = null!;
    [Data(Required = true), Auto(Search.Self)] private Image _buttonImage = null!;
    [Data] private Sprite? _adsSprite;
    [Data(Required = true), Auto(Search.Self)] private UiRect _rectTransform = null!;

    /// <summary>The button's colour for each kind of panel; it keeps its own for the others.</summary>
    [Data] private Dictionary<TextPanelTypes, Color> _colors = [];

    /// <summary>The button's colour while its price cannot be paid, as on every other button that cannot be paid.</summary>
    [Data] private Color _unavailableColor;

    public UiRect RectTransform => _rectTransform;

    public void SetTextPanel(TextPanelTypes type, string text)
    {
        if (!Enum.IsDefined(type))
        {
            return;
        }

        _button.Enabled = _buttonImage.Enabled = type != TextPanelTypes.Info;
        _buttonImage.Color = _colors.GetValueOrDefault(type, _buttonImage.Color);

        var isPrice = type is not (TextPanelTypes.Info or TextPanelTypes.Action);
        _textInfo.Object.SetActive(!isPrice);
        _textPrice.Object.SetActive(isPrice);
        _imagePrice.Object.SetActive(isPrice);
        (isPrice ? _textPrice : _textInfo).Text = text;
        _imagePrice.Sprite = type switch
        {
            TextPanelTypes.PriceMainCurrency => MainMoneyHandler.Instance.CurrencyData?.Sprite,
            TextPanelTypes.PricePremiumCurrency => PremiumMoneyHandler.Instance.CurrencyData?.Sprite,
            _ => _adsSprite,
        };
    }

    /// <summary>Greys the price that cannot be paid now. It can still be pressed, so that the player is told why.</summary>
    public void ShowAvailability(TextPanelTypes type, bool isAvailable) =>
        _buttonImage.Color = isAvailable ? _colors.GetValueOrDefault(type, _buttonImage.Color) : _unavailableColor;
}

/// <summary>What an info panel shows.</summary>
public enum TextPanelTypes
{
    Info = 0,
    Action = 1,
    PriceMainCurrency = 2,
    PricePremiumCurrency = 3,
    PriceAds = 4,
}
