using Quenlar.Game.Meta.Idle;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>A card in each state: for a video, at its last level, affordable and too dear.</summary>
internal sealed class IdleScreenSample : ScreenSample<IdleMainExampleUi>
{
    protected override ScreenBaseShowInfo? Prepare()
    {
        var saved = new IdlePlayerData();
        for (var level = 0; level < 4; level++)
        {
            saved.IncreaseLevel(IdleTypes.Force);
        }

        MainMoneyHandler.Instance.AddResource(90);
        return null;
    }
}
