using Quenlar.Game.Services.Advertising;
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.ChestRoom;

/// <summary>Runs a visit to the chest room: takes the keys, hides the rewards and counts the openings.</summary>
public class ChestRoomManager : SingletonComponent<ChestRoomManager>
{
    private const string Placement = "chest_room_add_slots";

    [Data(Required = true)] private ChestRoomSettings _chestRoomSettings = null!;

    private RewardSO? _bestReward;
    private ChestRoomChestData _currentChestData = new(0, 0, 0, [[]]);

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

    public void OpenChestRoom()
    {
        var settings = _chestRoomSettings;
        if (settings.ShouldControlBanner)
        {
            BannerController.Instance.HideBanner();
        }

        var pools = FillPools();
        SpendChestRoomCurrency();
        _currentChestData = new(settings.StartOpenSlotsCount, settings.OpenSlotsCountPerAttempt, settings.UnlockAttempts, pools);
    }

    public virtual void SpendChestRoomCurrency()
    {
        var keys = KeysCurrencyHandler.Instance;
        keys.TrySpend(_chestRoomSettings.ShouldSpendAllCurrency ? keys.Balance : _chestRoomSettings.CurrencyForOpenRoom);
    }

    public void TryOpenSlot()
    {
        if (_currentChestData.CanOpenSlotsCount <= 0)
        {
            return;
        }

        AddRewardToPlayer(out var reward);
        _currentChestData.CanOpenSlotsCount--;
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

    private void VideoEnded(bool isWatched)
    {
        if (isWatched)
        {
            AddSlots();
        }
    }
}
