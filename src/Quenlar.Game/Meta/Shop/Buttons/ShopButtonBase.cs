/*
 * Drives one skin's card from the skin's CurrentSkinState, which decides both what UpdateButton
 * draws and what a press of the action button does. Initialize must come first, because it sets
 * the skin that the other methods read; Show and Hide then bracket the subscriptions. A press on
 * the card itself goes through SelectButton to OnButtonSelected. A press of the action button pays
 * coins, starts a video, asks to wear the skin or asks to play. After a purchase or a last video,
 * wearing is left to whoever listens to OnUnlockSkin.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Framework.Settings;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Meta.Spending;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Services.Analytics;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Switchables;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Meta.Shop.Buttons;

/// <summary>One skin in a shop: shows its state, and buys it, works towards it, wears it or starts play with it.</summary>
public abstract class ShopButtonBase<U, SI> : Component where U : SkinsResourcesHandler<U> where SI : SkinInfo, new()
{
    private const string AdPlacement = "ad_skin_increase_progress";

    [Data(Required = true)] private Transform _rootTransform = null!;
    [Data(Required = true)] private Image _skinImage = null!;
    [Data(Required = true)] private SwitchableUiElementBase _switchableUiBackground = null!;
    [Data(Required = true)] private Button _selectButton = null!;
    [Data(Required = true)] protected Button _actionButton = null!;
    [Data(Required = true), Auto(Search.Below)] protected ShopButtonInfoPanelBase _infoPanel = null!;
    [Data(Required = true)] private SceneObject _buttomRoot = null!;
    [Data] private TweenInfo _findAnimationInfo = new();
    [Data(Required = true)] private CanvasGroup _findCanvasGroup = null!;
    [Data(Required = true)] private SwitchableUiImageElement _skinImageActivitySwitcher = null!;
    [Data] private Vector3 _selectionOffset;
    [Data] private SceneObjectsSwitcher _selectionSwither = new();
    [Data] private HapticImpact _selectImpact = HapticImpact.Medium;
    [Data, SoundName] private string _selectSound = "";
    [Data] private HapticImpact _openImpact = HapticImpact.None;
    [Data, SoundName] private string _openSound = "";

    private SkinRewardSOBase<U, SI> _skin = null!;
    private bool _isActive;
    private Tween? _findTweener;

    /// <summary>The action button of the worn skin was pressed.</summary>
    public event Action? OnPlayButtonClicked;

    public event Action<ShopButtonBase<U, SI>>? OnButtonSelected;

    /// <summary>Asks the section to wear the owned skin, with this impact and sound.</summary>
    public event Action<ShopButtonBase<U, SI>, HapticImpact, string>? OnUnlockSkin;

    public SkinRewardSOBase<U, SI> Skin => _skin;

    /// <summary>It is the selected one.</summary>
    public bool IsActive => _isActive;

    public virtual bool CanSelect => true;

    protected static TextsSettings Texts => GameContainer.Instance.TextsSettings;

    public void Initialize(SkinRewardSOBase<U, SI> skin)
    {
        _skin = skin;
        _findCanvasGroup.Alpha = 0;
        // A skin without an inactive sprite uses its normal one for both states, so being locked
        // does not change its picture.
        _skinImageActivitySwitcher.SetupCustomSprites(skin.Sprite, skin.InactiveSprite ?? skin.Sprite);
        SwitchSelectionState(false);
    }

    public void Show()
    {
        _selectButton.Listen(OnSelectButtonClicked);
        _actionButton.Listen(MakeActionWithButton);
        // Removed before it is added, so that a second Show without a Hide still leaves a single
        // subscription; removing a handler that is not subscribed does nothing.
        MainMoneyHandler.Instance.UpdateBalance -= OnBalanceChanged;
        MainMoneyHandler.Instance.UpdateBalance += OnBalanceChanged;
    }

    public void Hide()
    {
        _selectButton.Clicked -= OnSelectButtonClicked;
        _actionButton.Clicked -= MakeActionWithButton;
        MainMoneyHandler.Instance.UpdateBalance -= OnBalanceChanged;
    }

    /// <summary>
    /// Ties the selection to the worn skin, so a refresh also drops a selection that the player
    /// made on a skin that is not worn.
    /// </summary>
    public void RefreshButton() => SwitchSelectionState(_skin.CurrentSkinState == SkinState.Used);

    public virtual void SwitchSelectionState(bool isSelected)
    {
        // Set before UpdateButton runs, because VerticalShopButton reads IsActive there to choose
        // between an action and a remark.
        _isActive = isSelected;
        UpdateButton();
        _selectionSwither.SwitchActivity(isSelected);
        _rootTransform.LocalPosition = isSelected ? _selectionOffset : Vector3.Zero;
        _switchableUiBackground.SwitchActivity(isSelected);
    }

    public virtual void SelectButton(bool isManualSelect)
    {
        if (isManualSelect)
        {
            Haptics.Impact(_selectImpact);
            SoundManager.Instance.PlaySfx(_selectSound);
        }

        // Listeners run before this card marks itself, so one that clears the selection of all
        // cards still leaves this one selected.
        OnButtonSelected?.Invoke(this);
        SwitchSelectionState(true);
    }

    /// <summary>The flash of one step of a random draw.</summary>
    public void PlayFindAnimation()
    {
        // A draw may come back to this card before its last flash has ended, and two tweens would
        // then write the same alpha.
        _findTweener?.Kill();
        _findCanvasGroup.Alpha = 0;
        _findTweener = Tween.To(0, _findAnimationInfo.Value, _findAnimationInfo.Duration, alpha => _findCanvasGroup.Alpha = alpha)
            .WithEase(_findAnimationInfo.Curve).InRealTime().OwnedBy(this);
    }

    protected virtual void UpdateButton()
    {
        _skinImage.Sprite = _skin.Sprite;
        // Switched on again for each redraw, because UpdateButtonLocked may have hidden it
        // earlier, and a subclass that passes isOverride as true skips the call in ShowNameUnless
        // that would bring it back.
        _buttomRoot.SetActive(true);
        _skinImageActivitySwitcher.SwitchActivity(_skin.CurrentSkinState != SkinState.Locked);
        switch (_skin.CurrentSkinState)
        {
            case SkinState.Locked:
                UpdateButtonLocked();
                break;
            case SkinState.Unlocked:
                UpdateButtonUnlocked(isOverride: false);
                break;
            case SkinState.Used:
                UpdateButtonUsed(isOverride: false);
                break;
        }
    }

    /// <summary>
    /// The state is matched before the way to get the skin, so an owned skin is worn or played with
    /// whatever it once cost. A locked skin reacts only if its type is MainCurrency or Ads; for the
    /// other types a press does nothing.
    /// </summary>
    protected virtual void MakeActionWithButton()
    {
        switch (_skin.CurrentSkinState, _skin.GetInfo.Type)
        {
            case (SkinState.Used, _):
                OnPlayButtonClicked?.Invoke();
                break;
            case (SkinState.Unlocked, _):
                AskToWear();
                break;
            case (_, SkinGetType.MainCurrency):
                Payments.PayCoins(_skin.GetInfo.Value, FinishPurchase);
                break;
            case (_, SkinGetType.Ads):
                // The block lasts until FinishVideo, which lifts it before it looks at whether the
                // video was watched.
                ScreensManager.Instance.BlockUi();
                AdvertisementManager.Instance.ShowVideo(FinishVideo, AdPlacement);
                break;
        }
    }

    /// <summary>
    /// Turns the way to get the skin and its amount into a kind of panel and a text. An Ads skin
    /// with an amount of 3 and a progress value of 1, for example, shows "1/3" on the PriceAds
    /// panel.
    /// </summary>
    protected virtual void UpdateButtonLocked()
    {
        var (way, amount) = _skin.GetInfo;
        var (panel, text) = way switch
        {
            SkinGetType.MainCurrency => (TextPanelTypes.PriceMainCurrency, amount.ToString()),
            SkinGetType.PremiumCurrency => (TextPanelTypes.PricePremiumCurrency, amount.ToString()),
            SkinGetType.ChestRoom => (TextPanelTypes.Info, Texts.ChestRoomInfo),
            SkinGetType.Days => (TextPanelTypes.Info, string.Format(Texts.DayFormat, amount)),
            SkinGetType.Level => (TextPanelTypes.Info, string.Format(Texts.LevelFormat, amount)),
            SkinGetType.Ads => (TextPanelTypes.PriceAds, $"{_skin.GetSkinProgressInfo(way).Value}/{amount}"),
            _ => (TextPanelTypes.Info, _skin.Text),
        };
        _infoPanel.SetTextPanel(panel, text);
        var canPay = way switch
        {
            SkinGetType.MainCurrency => MainMoneyHandler.Instance.IsEnoughCurrency(amount),
            SkinGetType.Ads => Device.IsOnline,
            _ => true,
        };
        // Must follow SetTextPanel, which sets the button's colour for the panel and would
        // otherwise paint over the grey of a price that cannot be paid.
        _infoPanel.ShowAvailability(panel, canPay);

        _buttomRoot.SetActive(way is not (SkinGetType.PercentProgress or SkinGetType.None));
    }

    /// <param name="isOverride">The subclass fills the panel itself.</param>
    protected virtual void UpdateButtonUnlocked(bool isOverride) => ShowNameUnless(isOverride);

    /// <param name="isOverride">The subclass fills the panel itself.</param>
    protected virtual void UpdateButtonUsed(bool isOverride) => ShowNameUnless(isOverride);

    private void ShowNameUnless(bool isOverride)
    {
        if (!isOverride)
        {
            _buttomRoot.SetActive(true);
            _infoPanel.SetTextPanel(TextPanelTypes.Info, _skin.Text);
        }
    }

    private void OnSelectButtonClicked()
    {
        // HorizontalShopButton narrows CanSelect to unlocked skins, so there a press on a locked
        // or already worn skin is ignored.
        if (CanSelect)
        {
            SelectButton(isManualSelect: true);
        }
    }

    private void OnBalanceChanged(CurrencyUpdateData change)
    {
        // The balance matters only to a locked card priced in coins. Only its panel is redrawn,
        // which leaves the selection and the picture as they are.
        if (_skin.CurrentSkinState == SkinState.Locked && _skin.GetInfo.Type == SkinGetType.MainCurrency)
        {
            UpdateButtonLocked();
        }
    }

    private void AskToWear() => OnUnlockSkin?.Invoke(this, _openImpact, _openSound);

    private void FinishPurchase(bool isPaid)
    {
        // A failed payment leaves the card as it was. After a paid one the skin is collected
        // first, because OnUnlockSkin asks for an owned skin to be worn.
        if (isPaid)
        {
            var payment = new SkinValue(_skin.GetInfo.Value, SkinGetType.MainCurrency, AnalyticsKeys.Skins.UnlockSkinTypes.SpecificCurrency);
            _skin.Collect(payment, shouldCollectAfterComplete: true);
            AskToWear();
        }
    }

    private void FinishVideo(bool wasWatched)
    {
        ScreensManager.Instance.UnBlockUi();
        if (!wasWatched)
        {
            return;
        }

        // Each watched video adds a value of 1, so the state has to be read again afterwards: a
        // skin that is now unlocked goes on to be worn, while one that needs more videos stays
        // locked and only redraws its count.
        _skin.Collect(new SkinValue(1, SkinGetType.Ads, AnalyticsKeys.Skins.UnlockSkinTypes.SpecificAds), shouldCollectAfterComplete: true);
        if (_skin.CurrentSkinState == SkinState.Unlocked)
        {
            AskToWear();
        }
        else
        {
            UpdateButton();
        }
    }
}
