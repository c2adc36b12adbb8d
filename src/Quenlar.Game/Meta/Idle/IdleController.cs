/*
 * Keeps one card for each configured upgrade, weighs its price against the player's balance and
 * raises its level when it is bought with money or a video. InitCards builds the cards,
 * UpdateCards works out their states afresh and raises UpdateCardsEvent, and OnTryBuyCard acts on
 * the state that the last refresh left. CardAddLevel stores the new level and refreshes the cards
 * again. Both playerData and idleCards must be set before UpdateCards runs, because it reads them.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Services.Advertising;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Meta.Idle;

/// <summary>Sells the upgrade cards and keeps them up to date.</summary>
public partial class IdleController : DataSaverBase<IdleController>
{
    private const string UpgradePlacement = "idle_card_upgrade";

    [Data(Required = true)] private IdleSettings gameData = null!;

    private IdleCard[] idleCards = [];
    private IdlePlayerData playerData = null!;
    /// <summary>
    /// Holds a card's static index. It is 0 until something is bought, so a locked card with index
    /// 0 is then the first choice for a video.
    /// </summary>
    private int lastUpgradedCardIndex;
    private DateTime lastOpenByAdsDate = DateTime.MinValue;

    public event Action<IdleCard[]>? UpdateCardsEvent;

    public IdleCard[] IdleCards => idleCards;

    public override void Initialize()
    {
        base.Initialize();
        InitCards();
        UpdateCards();
        MainMoneyHandler.Instance.UpdateBalance += _ => UpdateCards();
    }

    public override void LoadData() => playerData = new IdlePlayerData();

    public override void SaveData() => playerData.SaveData();

    public override void Reload()
    {
        base.Reload();
        (lastUpgradedCardIndex, currentIncome, lastOpenByAdsDate) = (0, 0, DateTime.MinValue);
        // With the date back at its minimum, this refresh can offer a card at once if a video is
        // ready.
        UpdateCards();
    }

    public void InitCards()
    {
        idleCards = new IdleCard[gameData.idleCardConfigs.Count];
        foreach (var config in gameData.idleCardConfigs)
        {
            // The position is the slot in the array, so positions must run from 0 to Count - 1
            // without repeats: one beyond that throws, and a repeated one leaves another slot
            // null.
            var card = idleCards[config.positionIndex] = new IdleCard(config, gameData.LevelFormatText);
            card.TryBuyCardEvent += OnTryBuyCard;
        }
    }

    public int GetIdleLevel(string type) => GetIdleLevel(type, out _);

    public int GetIdleLevel(string type, out IdleCardConfig? config)
    {
        config = gameData.GetIdleConfig(type);
        // A saved level above the maximum is cut down, so 7 with a maximum of 5 gives 5. An
        // unknown type has a maximum of 0 and therefore gives 0.
        return Math.Clamp(playerData.GetIdleLevel(type), 0, config?.maxLevel ?? 0);
    }

    public IdleLevelInfo? GetIdleInfo(string type) => gameData.GetIdleLevelInfo(type, GetIdleLevel(type));

    public bool IsEnoughMoneyToUnlock(IdleCardConfig config, int level) =>
        MainMoneyHandler.Instance.IsEnoughCurrency(config.Price(level + 1));

    public virtual void UpdateCards()
    {
        foreach (var config in gameData.idleCardConfigs)
        {
            var level = GetIdleLevel(config.idleType);
            var card = idleCards[config.positionIndex].dynamicData;
            if (config.IsMaxLevel(level))
            {
                card.Set(IdleCardStates.LockedMax, level, 0);
            }
            else
            {
                // The price is that of the next level: a card at level 2 shows Price(3) and is
                // tested against it.
                card.Set(IsEnoughMoneyToUnlock(config, level) ? IdleCardStates.Unlocked : IdleCardStates.Locked, level, config.Price(level + 1));
            }
        }

        // This must follow the loop, which overwrites the ADS state of an earlier offer. The offer
        // is made anew on each refresh that meets both conditions.
        if ((Calendar.Now - lastOpenByAdsDate).TotalSeconds > gameData.TimeBetweenFreeCards
            && AdvertisementManager.Instance.CurrentAdvertisement.IsVideoReady)
        {
            OfferCardForVideo();
        }

        UpdateCardsEvent?.Invoke(idleCards);
    }

    public void OnTryBuyCard(IdleCard card)
    {
        switch (card.dynamicData.state)
        {
            case IdleCardStates.ADS:
                AdvertisementManager.Instance.ShowVideo(isWatched => UpgradeVideoEnded(card, isWatched), UpgradePlacement);
                break;
            case IdleCardStates.Unlocked:
                // Read before CardAddLevel, whose refresh puts the following level's price on this
                // same card.
                var price = card.dynamicData.price;
                CardAddLevel(card);
                BuyCard(price);
                break;
            default:
                Haptics.Impact(gameData.failLevelUpImpact);
                SoundManager.Instance.PlaySfx(gameData.failLevelUpCardSound);
                break;
        }
    }

    public virtual void CardAddLevel(IdleCard card)
    {
        var type = card.staticData.type;
        SoundManager.Instance.PlaySfx(gameData.levelUpCardSound);
        Haptics.Impact(gameData.levelUpImpact);
        playerData.IncreaseLevel(type);
        // The first level starts the clock for passive income. IncreaseLevel has stored the level
        // already, but the time is only in memory until it is saved.
        if (type == IdleTypes.IdleMoneys && GetIdleLevel(type) == 1)
        {
            playerData.lastReceivePassiveIncomeTime = Calendar.Now;
            SaveNow();
        }

        lastUpgradedCardIndex = card.staticData.index;
        UpdateCards();
    }

    public void BuyCard(int price) => MainMoneyHandler.Instance.RemoveResource(price);

    private void OfferCardForVideo()
    {
        var tooDear = Array.FindAll(idleCards, card => card.dynamicData.state == IdleCardStates.Locked);
        // Prefers the card upgraded last if it is still too dear, then the first locked one. With
        // none locked, nothing is offered.
        var offer = (Array.Find(tooDear, card => card.staticData.index == lastUpgradedCardIndex) ?? tooDear.FirstOrDefault())?.dynamicData;
        offer?.Set(IdleCardStates.ADS, offer.level, offer.price);
    }

    private void UpgradeVideoEnded(IdleCard card, bool isWatched)
    {
        if (isWatched)
        {
            // Set before CardAddLevel, because its refresh would otherwise find the wait over and
            // offer the next card straight away.
            lastOpenByAdsDate = Calendar.Now;
            CardAddLevel(card);
        }
    }
}
