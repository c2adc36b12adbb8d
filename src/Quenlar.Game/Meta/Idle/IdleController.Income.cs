/*
 * Works out the coins earned while the player was away and pays them through a popup.
 * CheckIdlePopup keeps the amount in currentIncome and shows it. The popup's events lead to
 * CollectMoneys, either directly for the plain amount or after a watched video for three times as
 * much. CollectMoneys restarts the clock, saves, closes the popup and adds the coins.
 */
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Meta.Idle;

// The coins that accrue while the player is away.
public partial class IdleController
{
    public const int VideoMultiplier = 3;

    private const string CollectPlacement = "idle_popup_collect";
    private const int MinutesToFirstIncome = 3;
    private const int MostHoursPaid = 24;

    private IdlePopUp? idlePopUp;
    private int currentIncome;

    /// <summary>Paid by the whole hour. The first hour's income is there after a few minutes.</summary>
    public int CalculatePassiveIncome(int moneyIdleLevel)
    {
        var away = Calendar.Now - playerData.lastReceivePassiveIncomeTime;
        if (moneyIdleLevel <= 0 || away.TotalMinutes < MinutesToFirstIncome || gameData.GetIdleConfig(IdleTypes.IdleMoneys) is not { } config)
        {
            return 0;
        }

        // Ten minutes away pays 1 hour, 5.8 hours pay 5 and 30 hours pay 24. The modificator loses
        // its fraction first, so 2.9 over 5 hours pays 10.
        return (int)config.Modificator(moneyIdleLevel) * Math.Clamp((int)away.TotalHours, 1, MostHoursPaid);
    }

    public virtual void CheckIdlePopup()
    {
        currentIncome = CalculatePassiveIncome(GetIdleLevel(IdleTypes.IdleMoneys));
        if (currentIncome <= 0 || ScreensManager.Instance.ShowPopup<IdlePopUp>() is not { } popup)
        {
            return;
        }

        popup.SetPopUp(currentIncome);
        // Handlers are added only to a popup not yet known; adding them again to the same one
        // would collect twice per tap.
        if (popup != idlePopUp)
        {
            idlePopUp = popup;
            popup.CollectEvent += () => CollectMoneys(1);
            popup.CollectIncreaseEvent += () => AdvertisementManager.Instance.ShowVideo(CollectVideoEnded, CollectPlacement);
        }
    }

    public void CollectMoneys(int multiplier)
    {
        playerData.lastReceivePassiveIncomeTime = Calendar.Now;
        SaveNow();
        CollectIdleMoney(multiplier * currentIncome);
        // Cleared after the payment, so collecting again before the next check adds 0.
        currentIncome = 0;
    }

    public virtual void CollectIdleMoney(int money)
    {
        HideIdlePopup();
        MainMoneyHandler.Instance.AddResource(money);
    }

    public virtual void HideIdlePopup() => idlePopUp?.ClosePopup();

    private void CollectVideoEnded(bool isWatched)
    {
        if (isWatched)
        {
            CollectMoneys(VideoMultiplier);
        }
    }
}
