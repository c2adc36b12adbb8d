using DailyMissions.Example;
using Quenlar.Game.Meta.Missions;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>One mission that waits to be claimed, and one under way.</summary>
internal sealed class DailyMissionsSample : ScreenSample<DailyMissionExampleUi>
{
    protected override ScreenBaseShowInfo? Prepare()
    {
        var missions = DailyMissionManager.Instance.ActiveMissions.Values;
        missions.First().SkipMission();
        missions.Last().AddValue(2);
        return null;
    }
}
