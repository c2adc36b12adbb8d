/*
 * Plays a list of chests as a small state machine: Closed, Opening, Rewarding, then ClosedRepeat
 * for the next chest or Finish. Initialize has to come before Show, because it takes the list and
 * selects the first chest, which Show looks at. OpenChest pays and counts everything at once
 * through Settle; the model's opened event, the animator and ChestEmptied then present it and move
 * on. A skip bypasses the remaining states and goes straight to FinishCollect, which runs the show
 * info's callback after a delay.
 */
using Quenlar.Game.Meta.Rewards;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Chests;

/// <summary>Offers chests one after another, until they run out, the best reward is won or the player skips the rest.</summary>
public class ChestPopupCommon : PopupBase
{
    [Data] private SceneObjectsSwitcher _bestRewardSwitcher = new();
    [Data(Required = true)] private Transform _modelRoot = null!;
    [Data(Required = true)] private Transform _rewardsSpawnRoot = null!;
    [Data(Required = true)] private Transform _bestRewardUiRoot = null!;
    [Data(Required = true)] private Button _skipButton = null!;
    [Data(Required = true)] private Button _openButton = null!;
    [Data(Required = true)] private Button _openForAdButton = null!;
    [Data, Auto(Search.Below)] private List<ChestPopupElementCommon> _chestPopupElements = [];
    [Data(Required = true), Auto(Search.Self)] private ChestPopupRewardsAnimator _rewardsAnimator = null!;
    [Data] private float _chestShowDelay;
    [Data] private float _delayToCreateNewChest = 1;
    [Data] private float _closeDelay;

    protected ChestReward? _currentChestReward;

    private readonly List<RewardUIElementBase> _createdRewards = [];
    private ChestPopupShowInfo _showInfo = new();
    private ChestPopupState _chestPopupState;
    private RewardChestModel? _currentChest;
    private RewardUIElementBase? _bestRewardUiElement;

    // What the chest that is opening held: paid when it was opened, and shown as it comes out.
    private List<RewardSO> _openedRewards = [];
    private bool _hasOpenedBest;
    /// <summary>
    /// Shared by the first chest's delayed creation and the wait before the next one, so stopping
    /// it cancels whichever is pending.
    /// </summary>
    private Routine? _createRoutine;
    /// <summary>
    /// Set once the popup is finishing, and while set it makes AwaitsChoice false. Hide stops it
    /// but leaves it set; Show clears it.
    /// </summary>
    private Routine? _hideRoutine;

    /// <summary>Counted rather than looked up, since a list may hold the same chest twice.</summary>
    private int _chestIndex;

    public ChestPopupState ChestPopupState
    {
        get => _chestPopupState;
        set
        {
            _chestPopupState = value;
            ApplyNewState(value);
            _chestPopupElements.ForEach(element => element.ApplyState(value));
        }
    }

    /// <summary>A skip leaves the state as it is, and with it the buttons, until the popup is closed.</summary>
    private bool AwaitsChoice => _chestPopupState is ChestPopupState.Closed or ChestPopupState.ClosedRepeat && _hideRoutine is null;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is ChestPopupShowInfo info)
        {
            TryDestroyCurrentChest();
            _showInfo = info;
            SelectChest(0);
            _createRoutine?.Stop();
            _createRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(_chestShowDelay, CreateChest);
        }
    }

    public override void Show()
    {
        base.Show();
        // Detaches the animator from rewards of an earlier showing before they are destroyed, so
        // that they cannot call back into this one.
        _rewardsAnimator.Stop();
        DestroyRewards();
        _hideRoutine = null;

        _openForAdButton.Listen(OpenForAdButtonClicked);
        _openButton.Listen(OpenButtonClicked);
        _skipButton.Listen(SkipButtonClicked);

        _bestRewardSwitcher.SwitchActivity(_currentChestReward is { BestReward.Reward: not null, BestUiElement: not null }, isForce: true);
        ChestPopupState = ChestPopupState.Closed;
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _openForAdButton.Clicked -= OpenForAdButtonClicked;
        _openButton.Clicked -= OpenButtonClicked;
        _skipButton.Clicked -= SkipButtonClicked;

        _hideRoutine?.Stop();
        _bestRewardSwitcher.SwitchFullActivity(false);
    }

    public void ApplyNewState(ChestPopupState state)
    {
        if (state == ChestPopupState.Finish)
        {
            FinishCollect();
        }
    }

    public void CreateChest()
    {
        if (_currentChestReward is not { } chest)
        {
            return;
        }

        CreateChest(chest.ChestModel);
        // Comes after the model is created, because that step clears away the previous chest along
        // with its best-reward element and would destroy this one too.
        _bestRewardUiElement = chest.BestUiElement?.Copy(_bestRewardUiRoot);
        _bestRewardUiElement?.Initialize(chest);
    }

    public void CreateChest(RewardChestModel model)
    {
        TryDestroyCurrentChest();
        _currentChest = model.Copy(_modelRoot);
        _currentChest.OnChestOpened += ModelOnChestOpened;
    }

    public void TryDestroyCurrentChest()
    {
        _currentChest?.OnChestOpened -= ModelOnChestOpened;
        _currentChest?.Object.Destroy();
        _currentChest = null;
        _bestRewardUiElement?.Object.Destroy();
        _bestRewardUiElement = null;
    }

    public void OpenButtonClicked() => OpenChest();

    public void OpenForAdButtonClicked()
    {
        if (!AwaitsChoice)
        {
            return;
        }

        ScreensManager.Instance.BlockUi();
        AdvertisementManager.Instance.ShowVideo(VideoEnded, SnakeCaseScreenName);
    }

    public void SkipButtonClicked()
    {
        if (!AwaitsChoice)
        {
            return;
        }

        // Includes the chest on offer: at index 1 of three, the second and third each get a try,
        // unless it would lift their chance above 100.
        foreach (var chest in _showInfo.ChestRewards.Skip(_chestIndex))
        {
            chest.IncreaseChance();
        }

        FinishCollect();
    }

    public void OpenChest()
    {
        if (!AwaitsChoice || _currentChestReward is null)
        {
            return;
        }

        if (_currentChest is null)
        {
            // The player was quicker than the chest.
            _createRoutine?.Stop();
            CreateChest();
        }

        // Any best-reward element has been filled in by now. Settle makes the chest forget its
        // draw, and a later read would bring another.
        Settle(_currentChestReward);
        // Set before Open, so that an opened event raised within that call is not overwritten by
        // Opening.
        ChestPopupState = ChestPopupState.Opening;
        _currentChest!.Open();
    }

    public void ModelOnChestOpened()
    {
        ChestPopupState = ChestPopupState.Rewarding;
        var (rewards, hasBest) = (_openedRewards, _hasOpenedBest);
        foreach (var reward in rewards)
        {
            var element = reward.UiElement!.Copy(_rewardsSpawnRoot);
            element.Transform.Position = _currentChest!.RewardsSpawnPoint.Position;
            element.Initialize(reward);
            _createdRewards.Add(element);
        }

        // Passes on whether this chest held the best reward, since the chest itself has already
        // forgotten. With no rewards the callback still comes, when the animator starts
        // collecting.
        _rewardsAnimator.Play(_createdRewards, () => ChestEmptied(hasBest));
    }

    /// <summary>Does nothing; it is there to be bound in content.</summary>
    public void RewardCollected() { }

    /// <summary>
    /// Clears the tries of every chest in the list, not only of the one that was won, and drops
    /// their draws.
    /// </summary>
    public virtual void BestRewardCollected() => _showInfo.ChestRewards.ForEach(chest => chest.Collected(true));

    /// <summary>The chests have all been settled: the last one has been opened, or its best reward won.</summary>
    protected virtual void ChestsSettled() { }

    public virtual void FinishCollect() => _hideRoutine = DelayManager.Instance.ExecuteInTimeUnscaled(_closeDelay, _showInfo.Callback);

    private void VideoEnded(bool isWatched)
    {
        ScreensManager.Instance.UnBlockUi();
        if (isWatched)
        {
            OpenChest();
        }
    }

    /// <summary>
    /// Pays what the chest holds and counts its opening, in the frame of the tap or the video that opens it; everything that comes
    /// out of it afterwards only shows what was paid.
    /// </summary>
    private void Settle(ChestReward chest)
    {
        // Taken before IsBestAmong, which draws the chest anew if it has no best reward; the
        // player is paid and shown this first draw.
        _openedRewards = [.. chest.Rewards];
        _hasOpenedBest = chest.IsBestAmong(_openedRewards);
        _openedRewards.ForEach(HeldRewards.Pay);
        if (_hasOpenedBest)
        {
            // Has to precede the chest's own Collected call, as an override may still read the
            // best reward from the chest.
            BestRewardCollected();
        }

        chest.Collected(_hasOpenedBest);
        if (_hasOpenedBest || _chestIndex + 1 >= _showInfo.ChestRewards.Count)
        {
            ChestsSettled();
        }
    }

    private void ChestEmptied(bool hasBest)
    {
        _currentChest?.Close();
        DestroyRewards();
        // The same test as in Settle: of three chests, index 2 is the last, because 2 + 1 reaches
        // 3.
        if (hasBest || _chestIndex + 1 >= _showInfo.ChestRewards.Count)
        {
            SelectChest(_showInfo.ChestRewards.Count);
            ChestPopupState = ChestPopupState.Finish;
        }
        else
        {
            // The state stays Rewarding through this delay, so the buttons do nothing until the
            // next chest is offered.
            _createRoutine = DelayManager.Instance.ExecuteInTime(_delayToCreateNewChest, OfferNextChest);
        }
    }

    private void OfferNextChest()
    {
        SelectChest(_chestIndex + 1);
        CreateChest();
        ChestPopupState = ChestPopupState.ClosedRepeat;
    }

    /// <summary>
    /// An index outside the list, or an empty list, gives no current chest, and CreateChest and
    /// OpenChest then do nothing.
    /// </summary>
    private void SelectChest(int index)
    {
        _chestIndex = index;
        _currentChestReward = _showInfo.ChestRewards.ElementAtOrDefault(index);
    }

    private void DestroyRewards()
    {
        _createdRewards.ForEach(element => element.Object.Destroy());
        _createdRewards.Clear();
    }
}
