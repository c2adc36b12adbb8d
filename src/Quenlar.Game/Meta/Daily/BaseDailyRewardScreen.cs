using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Daily;

/// <summary>Shows a stack of daily rewards, and claims today's.</summary>
public class BaseDailyRewardScreen : PopupBase
{
    [Data(Required = true)] private DailyRewardScreenElement rewardElementTemplate = null!;
    [Data(Required = true)] private Transform rewardElementsRoot = null!;
    [Data(Required = true)] private Button claimButton = null!;

    private readonly List<DailyRewardScreenElement> cells = [];

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not DailyRewardScreenInfo { dailyRewardsStack: var (days, current) })
        {
            return;
        }

        // Switched off as well, because they are only gone at the end of the frame and would crowd the new stack until then.
        foreach (var cell in cells)
        {
            cell.Object.SetActive(false);
            cell.Object.Destroy();
        }

        cells.Clear();
        for (var i = 0; i < days.Count; i++)
        {
            var cell = rewardElementTemplate.Copy(rewardElementsRoot);
            cell.Initialize(days[i], StateOf(i, current));
            cells.Add(cell);
        }
    }

    public override void Show()
    {
        base.Show();
        claimButton.Listen(OnClaimButtonDown);
    }

    /// <summary>Always animated, whatever is asked for.</summary>
    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(new ScreenBaseHideInfo());
        claimButton.Clicked -= OnClaimButtonDown;
    }

    public void OnClaimButtonDown()
    {
        DailyRewardManager.Instance.RewardClaimed();
        ClosePopup();
    }

    private static DailyRewardStates StateOf(int index, int current) =>
        index < current ? DailyRewardStates.Received : index == current ? DailyRewardStates.CurrentReceive : DailyRewardStates.NotReceived;
}
