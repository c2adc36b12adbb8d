/*
 * Keeps the player's place in the reward list and opens the popup on the page that holds the next
 * reward. Initialize checks the list and loads the saved place, StartDailyReward shows the page,
 * and RewardClaimed, called by the popup's claim button, pays out, moves on and saves.
 */
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Daily;

/// <summary>Hands out a fixed sequence of rewards, one for each day of play. A missed day costs nothing.</summary>
public class DailyRewardManager : SingletonComponent<DailyRewardManager>, ISavedState
{
    [Data(Required = true)] private DailyRewardGameDataSO gameData = null!;

    private readonly DailyRewardPlayerData playerData = new();

    /// <summary>
    /// False once the index reaches the list's length; the sequence does not start over.
    /// </summary>
    private bool HasRewardsLeft => playerData.nextToReceiveIndex < gameData.Rewards.Count;

    public override void Initialize()
    {
        base.Initialize();
        gameData.Initialize();
        Reload();
    }

    public void Reload() => playerData.LoadData();

    /// <summary>
    /// Compares calendar dates, not elapsed hours: after a claim at 23:50, this is false again at
    /// 00:10.
    /// </summary>
    public bool IsReceivedRewardToday() => playerData.lastReceiveDateTime.Date == Calendar.Now.Date;

    public void StartDailyReward(bool checkIsReceivedToday)
    {
        if ((checkIsReceivedToday && IsReceivedRewardToday()) || !HasRewardsLeft)
        {
            return;
        }

        var stack = gameData.GetCurrentRewardsStack(playerData.nextToReceiveIndex);
        ScreensManager.Instance.ShowPopup<BaseDailyRewardScreen>(new DailyRewardScreenInfo { dailyRewardsStack = stack });
    }

    public virtual void RewardClaimed()
    {
        if (!HasRewardsLeft)
        {
            return;
        }

        gameData.Rewards[playerData.nextToReceiveIndex].Collect();
        playerData.lastReceiveDateTime = Calendar.Now;
        playerData.nextToReceiveIndex++;
        SaveData();
    }

    public void SaveData() => playerData.SaveData();
}
