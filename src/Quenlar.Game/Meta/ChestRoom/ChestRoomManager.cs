using Quenlar.Game.Services.Advertising;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>
/// Runs a visit to the chest room: hides the rewards, counts the openings and takes the keys. The keys stay the player's until
/// their chests are paid: each chest that the keys open takes its share of them in the frame that pays it, so that a game that
/// ends in the middle of a visit keeps the keys of every chest that it did not pay.
/// </summary>
public class ChestRoomManager : SingletonComponent<ChestRoomManager>
{
    private const string Placement = "chest_room_add_slots";

    [Data(Required = true)] private ChestRoomSettings _chestRoomSettings = null!;

    private RewardSO? _bestReward;
    private ChestRoomChestData _currentChestData = new(0, 0, 0, [[]]);

    // The keys that this visit costs, how many it has taken, and how many of the chests that they open have been paid.
    private int _keysPrice;
    private int _keysTaken;
    private int _keyOpeningsPaid;

    public event Action<RewardSO>? OnOpenSlotEvent;

    /// <summary>The openings are used up, but a video would give more.</summary>
    public event Action? OnBaseSlotsIsOver;

    /// <summary>The openings are used up for good.</summary>
    public event Action? OnAdditionalSlotsIsOver;

    public event Action? OnAddSlotsEvent;

    public ChestRoomChestData CurrentChestData => _currentChestData;

    public ChestRoomSettings ChestRoomSettings => _chestRoomSettings;

    public RewardSO? BestReward => _bestReward;

    public bool CanShowScreen => KeysCurrencyHandler.Instance.IsEnoughCurrency(_chestRoomSettings.CurrencyForOpenRoom);

    /// <summary>Keys that the visit has still to take.</summary>
    public int KeysOwed => _keysPrice - _keysTaken;

    public void OpenChestRoom()
    {
        var settings = _chestRoomSettings;
        if (settings.ShouldControlBanner)
        {
            BannerController.Instance.HideBanner();
        }

        // A visit that was left without its end takes what it still owed first.
        SpendChestRoomCurrency();
        var pools = FillPools();
        var keys = KeysCurrencyHandler.Instance;
        _keysPrice = settings.ShouldSpendAllCurrency ? keys.Balance : Math.Min(settings.CurrencyForOpenRoom, keys.Balance);
        _keysTaken = _keyOpeningsPaid = 0;
        _currentChestData = new(settings.StartOpenSlotsCount, settings.OpenSlotsCountPerAttempt, settings.UnlockAttempts, pools);
    }

    /// <summary>Takes the keys that the visit still owes: at its end, for chests that the player chose to leave closed.</summary>
    public virtual void SpendChestRoomCurrency() => TakeKeys(KeysOwed);

    public void TryOpenSlot()
    {
        if (_currentChestData.CanOpenSlotsCount <= 0)
        {
            return;
        }

        AddRewardToPlayer(out var reward);
        _currentChestData.CanOpenSlotsCount--;
        if (_keyOpeningsPaid < _chestRoomSettings.StartOpenSlotsCount)
        {
            _keyOpeningsPaid++;
            TakeKeys(KeysShare(_keyOpeningsPaid) - _keysTaken);
        }

        // The slot that shows the reward pays it, in this frame too.
        OnOpenSlotEvent?.Invoke(reward);
        if (_currentChestData.CanOpenSlotsCount <= 0)
        {
            (_currentChestData.AttemptsLeft <= 0 ? OnAdditionalSlotsIsOver : OnBaseSlotsIsOver)?.Invoke();
        }
    }

    /// <summary>Only draws the reward: the slot that shows it pays it. Openings carried over can outlast a pool.</summary>
    public void AddRewardToPlayer(out RewardSO reward) => reward = _currentChestData.GetReward() ?? _chestRoomSettings.GetBaseReward();

    public void TryAddSlots() => AdvertisementManager.Instance.ShowVideo(VideoEnded, Placement);

    public void AddSlots()
    {
        if (_currentChestData.AddSlots())
        {
            OnAddSlotsEvent?.Invoke();
        }
    }

    public void FinishChestRoom()
    {
        SpendChestRoomCurrency();
        if (_chestRoomSettings.ShouldControlBanner)
        {
            BannerController.Instance.ShowBanner();
        }
    }

    private List<List<RewardSO>> FillPools()
    {
        var settings = _chestRoomSettings;
        var pools = new List<List<RewardSO>>();
        _bestReward = null;
        for (var i = 0; i <= settings.UnlockAttempts; i++)
        {
            var mayHoldBest = _bestReward is null && i >= settings.BestRewardAttemptIndexMin;
            var holdsBest = mayHoldBest && (i == settings.UnlockAttempts || RandomUtils.RandomBool());
            var pool = settings.GetRewards(holdsBest, i == 0 ? settings.StartOpenSlotsCount : settings.OpenSlotsCountPerAttempt);
            pools.Add(pool.rewards);
            _bestReward ??= pool.bestReward;
        }

        return pools;
    }

    /// <summary>What the first <paramref name="openings"/> of the chests that keys open take together: the price spread evenly.</summary>
    private int KeysShare(int openings) => (int)((long)_keysPrice * openings / _chestRoomSettings.StartOpenSlotsCount);

    private void TakeKeys(int count)
    {
        var keys = KeysCurrencyHandler.Instance;
        if (count > 0)
        {
            keys.RemoveResource(Math.Min(count, keys.Balance));
            _keysTaken += count;
        }
    }

    private void VideoEnded(bool isWatched)
    {
        if (isWatched)
        {
            AddSlots();
        }
    }
}
