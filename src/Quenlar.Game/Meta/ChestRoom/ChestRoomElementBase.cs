/*
 * Takes a slot from closed to opened and keeps paying a reward apart from showing it. A tap only
 * raises OnButtonDownEvent; whoever handles it is expected to call SetRewarded, which pays at once
 * and then calls ApplyRewarded to update the visuals. ApplyRewarded is virtual and may be put off
 * by a subclass, so nothing that the payment depends on belongs there. SetClosed makes the slot
 * ready for another visit.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Meta.Rewards;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Switchables;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>One slot of the chest room: closed until it is tapped, then it pays a reward at once and shows it.</summary>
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
            // The button works only while the slot is closed, so an opened slot cannot be tapped
            // for a second reward.
            _button.Enabled = !value;
            _openedElementsSwitcher.SwitchActivity(value);
            _openedSwitcherElement?.SwitchActivity(value);
        }
    }

    private static ChestRoomSettings Settings => ChestRoomManager.Instance.ChestRoomSettings;

    /// <summary>
    /// Meant to be called once for each slot: every call adds another handler, and a single tap
    /// would then raise the event more than once.
    /// </summary>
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
        // IsOpened would switch the button off too, but only in ApplyRewarded, which an override
        // may delay; until then a second tap could get through.
        _button.Enabled = false;

        // In the frame of the tap, which also took the chest's keys; whatever opens the chest on screen only shows it.
        Pay(reward);
        // A type that is not listed gets a blank info, so that ApplyRewarded can read its sound
        // without a null check.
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

        // Paid at the tap, and counted up on the bar only now that it shows.
        HeldRewards.Show(reward);

        // Both switches follow the reward's type: currency turns them on along with the amount
        // written above, while a skin, for example, turns them off and leaves the label's old text
        // in place.
        _currencyRewardSwitcher.SwitchActivity(isCurrency);
        _currencySwitcherElement?.SwitchActivity(isCurrency);
        // The callback is empty because the payment is already made and nothing here waits for an
        // animation to end.
        _implementation?.CollectReward(isCurrency, reward, static () => { });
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
        // Set before the payment, so that the reward already carries its unlock type when Pay
        // handles it. For a reward that is not a skin, the null-conditional assignment does
        // nothing.
        skin?.UnlockType = SkinUnlockType;
        HeldRewards.Pay(reward);

        // Comes after the payment, so a skin is put to use only once it has been paid out, and
        // only if the settings ask for it.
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
