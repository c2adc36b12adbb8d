using MonetizationFramework.SoundManager;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Switchables;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>One slot of the chest room: closed until it is tapped, then it shows and pays a reward.</summary>
public class ChestRoomElementBase : Component, IScreenComponent
{
    private const string SkinUnlockType = "chest_room";

    [Data(Required = true), Auto(Search.Self)] private Button _button = null!;
    [Data(Required = true)] private Label _text = null!;
    [Data] private Image[] _images = [];
    [Data] private SceneObjectsSwitcher _openedElementsSwitcher = new();
    [Data] private SceneObjectsSwitcher _currencyRewardSwitcher = new();
    [Data] private ChestRoomElementImplementationBase? _implementation;
    [Data] private SwitchableUiElementBase? _openedSwitcherElement;
    [Data] private SwitchableUiElementBase? _currencySwitcherElement;
    [Data] private List<RewardTypeInfo> _rewardTypeInfos = [];
    [Data, SoundName] private string _openSound = "";

    public event Action<ChestRoomElementBase>? OnButtonDownEvent;

    public int Index { get; set; }

    public bool IsOpened
    {
        set
        {
            _button.Enabled = !value;
            _openedElementsSwitcher.SwitchActivity(value);
            _openedSwitcherElement?.SwitchActivity(value);
        }
    }

    private static ChestRoomSettings Settings => ChestRoomManager.Instance.ChestRoomSettings;

    public void Create() => _button.Clicked += () => OnButtonDownEvent?.Invoke(this);

    public void Show() => SetClosed();

    public virtual void SetClosed()
    {
        IsOpened = false;
        _currencyRewardSwitcher.SwitchActivity(false);
        _currencySwitcherElement?.SwitchActivity(true);
        SetImageSprite(Settings.ClosedElementSprite);
    }

    public virtual void SetRewarded(RewardSO reward)
    {
        _button.Enabled = false;
        ApplyRewarded(reward, _rewardTypeInfos.Find(info => info.RewardType == reward.RewardType) ?? new RewardTypeInfo());
        SoundManager.Instance.PlaySfx(_openSound);
    }

    public virtual void ApplyRewarded(RewardSO reward, RewardTypeInfo info)
    {
        IsOpened = true;
        CollectReward(reward);
        SetImageSprite(reward.Sprite);
        SoundManager.Instance.PlaySfx(info.OpenSound);
    }

    public void CollectReward(RewardSO reward)
    {
        var isCurrency = reward.RewardType == RewardTypes.CurrencyMain;
        if (isCurrency)
        {
            CollectCurrencyReward(reward);
        }

        _currencyRewardSwitcher.SwitchActivity(isCurrency);
        _currencySwitcherElement?.SwitchActivity(isCurrency);
        if (_implementation is null)
        {
            Pay(reward);
        }
        else
        {
            _implementation.CollectReward(isCurrency, reward, () => Pay(reward));
        }
    }

    public void CollectCurrencyReward(RewardSO reward) => _text.Text = reward.ToString();

    public void SetImageSprite(Sprite? sprite)
    {
        foreach (var image in _images)
        {
            image.Sprite = sprite;
        }
    }

    private static void Pay(RewardSO reward)
    {
        var skin = reward as ISkinReward;
        skin?.UnlockType = SkinUnlockType;
        reward.Collect();
        if (skin is not null && Settings.ShouldUseNewSkin)
        {
            reward.Use();
        }
    }

    /// <summary>How finding one type of reward sounds.</summary>
    public sealed record RewardTypeInfo
    {
        [Data] public string RewardType { get; init; } = "";

        [Data, SoundName] public string OpenSound { get; init; } = "";
    }
}
