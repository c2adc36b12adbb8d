/*
 * Keeps one row on screen for each active mission. AddNewMission copies the template for a
 * mission, and Remove takes the row away when it is claimed or its mission is no longer active.
 * The manager's event is followed only between Show and Hide, so MatchActiveMissions makes up for
 * changes in the meantime.
 */
using Monetization.Example;
using Quenlar.Game.Meta.Missions;
using Quenlar.Game.Ui.Screens;

namespace DailyMissions.Example;

/// <summary>The navigator's list of the day's missions.</summary>
public sealed class DailyMissionExampleUi : MonetizationBaseScreen
{
    [Data(Required = true)] private DailyMissionExampleUiElement missionTemplate = null!;
    [Data(Required = true)] private Transform missionsRoot = null!;

    private readonly List<DailyMissionExampleUiElement> createdMissions = [];

    public override void Create()
    {
        base.Create();
        MatchActiveMissions();
    }

    public override void Show()
    {
        base.Show();
        DailyMissionManager.Instance.OnNewMissionAdded += AddNewMission;
        MatchActiveMissions();
        // Rows that were kept may show old progress, since missions can advance while the screen
        // is hidden.
        createdMissions.ForEach(element => element.Refresh());
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        DailyMissionManager.Instance.OnNewMissionAdded -= AddNewMission;
    }

    public void AddNewMission(DailyMissionBase mission)
    {
        var element = missionTemplate.Copy(missionsRoot);
        createdMissions.Add(element);
        element.Create(mission);
        element.OnMissionClaimed += Remove;
    }

    /// <summary>The set can change while the screen is hidden, as it does when the saves are erased.</summary>
    private void MatchActiveMissions()
    {
        var active = DailyMissionManager.Instance.ActiveMissions.Values.ToList();
        // FindAll returns a separate list, so Remove can shorten createdMissions meanwhile.
        // Missions are compared by reference, so a restarted mission of the same type gets a new
        // row.
        createdMissions.FindAll(element => !active.Contains(element.Mission)).ForEach(Remove);
        // Missions that have a row are skipped, so running this in both Create and Show adds no
        // duplicates.
        active.FindAll(mission => !createdMissions.Exists(element => element.Mission == mission)).ForEach(AddNewMission);
    }

    private void Remove(DailyMissionExampleUiElement element)
    {
        element.OnMissionClaimed -= Remove;
        createdMissions.Remove(element);
        element.Object.SetActive(false);
        element.Object.Destroy();
    }
}
