/*
 * Runs one visit to the chest room as a view over ChestRoomManager, which holds the count of slots
 * and supplies the rewards. Create wires up the buttons, the chests and the manager's events; Show
 * starts the visit and resets what the last one left. A tap goes to the manager, and the outcome
 * returns through its events, which reveal the reward, update the keys or offer a way on. Closing
 * raises OnComplete, and the hide callback tells the manager that the visit is over.
 */
using MonetizationFramework.Localization;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Currency;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Widgets;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>The chest room: its slots, the keys left to open them, and the ways to go on.</summary>
public class ChestRoomScreenBase : PopupBase
{
    [Data(Required = true)] private Image _bestRewardImage = null!;

    /// <summary>On while the room holds a best reward.</summary>
    [Data] private SceneObjectsSwitcher _bestRewardSwitcher = new();
    [Data(Required = true)] private Button _rewardedKeysButton = null!;
    [Data(Required = true)] private Button _noThanksButton = null!;
    [Data(Required = true)] private Button _continueButton = null!;
    [Data(Required = true)] private DelayedShowUiElement _noThanksShowUiElement = null!;
    [Data, Auto(Search.Below)] private List<ChestRoomElementBase> _chestRoomElements = [];
    [Data] private SceneObjectsSwitcher _hasRewardContinueElementsSwitcher = new();
    [Data] private SceneObjectsSwitcher _noRewardContinueElementsSwitcher = new();
    [Data] private SceneObjectsSwitcher _canSpendKeysSwitcher = new();
    [Data(Required = true)] private Label _addKeysText = null!;
    [Data] private string _addKeysTextFormat = "+{0}";
    [Data(Required = true), Auto(Search.Below)] private KeysRow _keys = null!;
    [Data] private bool _shouldHideAfterComplete = true;

    /// <summary>
    /// The chest last tapped. The manager's open event carries a reward but no chest, so this is
    /// how ChestOpened knows where to show it.
    /// </summary>
    private ChestRoomElementBase? _lastPushedElement;

    /// <summary>Raised once, then cleared for the next visit.</summary>
    public event Action? OnComplete;

    private static ChestRoomManager Room => ChestRoomManager.Instance;

    public override void Create()
    {
        base.Create();
        _chestRoomElements.ForEach(element => element.OnButtonDownEvent += Element_ButtonDownEvent);
        Room.OnOpenSlotEvent += ChestOpened;
        Room.OnAddSlotsEvent += SlotsAdded;
        Room.OnBaseSlotsIsOver += BaseSlotsIsOver;
        Room.OnAdditionalSlotsIsOver += AdditionalSlotsIsOver;
        _continueButton.Listen(CloseChestRoom);
        _noThanksButton.Listen(CloseChestRoom);
        _rewardedKeysButton.Listen(RewardedKeysClick);
        // With the format +{0} and three slots per attempt this reads +3. It is set once, so a
        // later change of the setting does not show by itself.
        _addKeysText.Text = LocalizationManager.I.Format(_addKeysTextFormat, [Room.ChestRoomSettings.OpenSlotsCountPerAttempt]);
    }

    public override void Show()
    {
        for (var i = 0; i < _chestRoomElements.Count; i++)
        {
            _chestRoomElements[i].Index = i;
        }

        base.Show();
        // The best reward and the key count below are read only once the visit has been opened.
        Room.OpenChestRoom();
        _hasRewardContinueElementsSwitcher.SwitchActivity(false);
        _noRewardContinueElementsSwitcher.SwitchActivity(false);
        _bestRewardImage.Sprite = Room.BestReward?.Sprite;
        _bestRewardSwitcher.SwitchActivity(Room.BestReward is not null);
        RefreshKeys(true);
    }

    /// <summary>
    /// True also calls Refresh on the row, for a new visit or added slots; after an opened chest
    /// only the count is set.
    /// </summary>
    public void RefreshKeys(bool shouldRefresh)
    {
        var count = Room.CurrentChestData.CanOpenSlotsCount;
        if (shouldRefresh)
        {
            _keys.Refresh(count);
        }

        _canSpendKeysSwitcher.SwitchActivity(count > 0);
        _keys.SetKeysCount(count, false);
    }

    public void Element_ButtonDownEvent(ChestRoomElementBase element)
    {
        // Stored before the request, since the open event may come back within the call.
        _lastPushedElement = element;
        Room.TryOpenSlot();
    }

    public void ChestOpened(RewardSO reward)
    {
        RefreshKeys(false);
        _lastPushedElement?.SetRewarded(reward);
    }

    public void BaseSlotsIsOver()
    {
        _hasRewardContinueElementsSwitcher.SwitchActivity(true);
        _noThanksShowUiElement.ShowElement();
    }

    public void RewardedKeysClick() => Room.TryAddSlots();

    public void SlotsAdded()
    {
        _noThanksShowUiElement.HideElement(0, 0);
        _hasRewardContinueElementsSwitcher.SwitchActivity(false);
        RefreshKeys(true);
    }

    public void AdditionalSlotsIsOver() => _noRewardContinueElementsSwitcher.SwitchActivity(true);

    public void CloseChestRoom()
    {
        OnComplete?.Invoke();
        // With hiding switched off the screen stays, and another press must not report to the same
        // listeners again.
        OnComplete = null;
        if (_shouldHideAfterComplete)
        {
            ClosePopup();
        }
    }

    public override void InvokeHideCallback()
    {
        // This is also called before every show, when there is no visit to finish.
        var isEndOfVisit = wasShowed && IsHiding;
        // The flags are read before this call, so nothing it does to them can hide the end of the
        // visit.
        base.InvokeHideCallback();
        if (isEndOfVisit)
        {
            Room.FinishChestRoom();
        }
    }
}
