/*
 * Binds one mission to a row of labels, a bar and two buttons. Create stores the mission,
 * subscribes Refresh to its progress event and fills the row, so the row redraws whenever the
 * mission reports progress. The buttons listen only while the component is enabled. A claim cuts
 * the row off from the mission before paying, while a skip goes through an advertising video
 * first. Create has to come before Refresh or a click, since these read the mission without a null
 * check.
 */
using MonetizationFramework.Localization;
using Quenlar.Game.Meta.Missions;
using Quenlar.Game.Meta.Rewards;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Buttons;

namespace DailyMissions.Example;

/// <summary>One mission's progress and reward, with a button to skip it and one to claim it.</summary>
public class DailyMissionExampleUiElement : Component
{
    private const string SkipPlacement = "daily_mission_skip";

    [Data(Required = true)] private Label missionTargetText = null!;
    [Data(Required = true)] private Label missionProgressText = null!;
    [Data(Required = true)] private Image missionProgressBar = null!;
    [Data(Required = true)] private Button claimButton = null!;
    [Data(Required = true)] private Button skipButton = null!;
    [Data] private SceneObjectsSwitcher completeElementsSwitcher = new();
    [Data(Required = true), Auto(Search.Below)] private RewardUIElementBase rewardElement = null!;

    private DailyMissionBase currentMissionBase = null!;

    public event Action<DailyMissionExampleUiElement>? OnMissionClaimed;

    public DailyMissionBase Mission => currentMissionBase;

    public void Create(DailyMissionBase mission)
    {
        currentMissionBase = mission;
        mission.OnMissionProgressChanged += Refresh;
        foreach (var part in GetAllInChildren<ButtonBase>())
        {
            part.Show();
        }

        Refresh();
        rewardElement.Initialize(mission.MissionSettings.Reward);
    }

    public void Refresh()
    {
        completeElementsSwitcher.SwitchActivity(currentMissionBase.IsCompleted);
        missionProgressBar.Fill = currentMissionBase.CurrentProgress;
        missionProgressText.Text = currentMissionBase.CurrentProgressText;
        missionTargetText.Text = LocalizationManager.I.GetString(currentMissionBase.MissionSettings.DailyMissionTarget);
    }

    protected override void OnEnable()
    {
        claimButton.Listen(ClaimButtonOnclick);
        skipButton.Listen(SkipButtonOnclick);
    }

    protected override void OnDisable() => ReleaseButtons();

    /// <summary>
    /// The mission is null if the element is destroyed before Create ran.
    /// </summary>
    protected override void OnDestroy() => currentMissionBase?.OnMissionProgressChanged -= Refresh;

    /// <summary>
    /// Refresh and the buttons are detached first, so changes made by the claim don't redraw this
    /// row and a second click can't claim again. The event comes last, so its listeners find the
    /// claim already made.
    /// </summary>
    protected virtual void ClaimButtonOnclick()
    {
        currentMissionBase.OnMissionProgressChanged -= Refresh;
        ReleaseButtons();
        currentMissionBase.ClaimRewardMission();
        OnMissionClaimed?.Invoke(this);
    }

    private void SkipButtonOnclick() => AdvertisementManager.Instance.ShowVideo(VideoEnded, SkipPlacement);

    /// <summary>
    /// An unwatched video changes nothing and leaves the button listening, so the player can try
    /// again.
    /// </summary>
    private void VideoEnded(bool isWatched)
    {
        if (isWatched)
        {
            currentMissionBase.SkipMission();
        }
    }

    private void ReleaseButtons()
    {
        claimButton.Clicked -= ClaimButtonOnclick;
        skipButton.Clicked -= SkipButtonOnclick;
    }
}
