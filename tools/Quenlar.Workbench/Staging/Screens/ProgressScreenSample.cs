using Quenlar.Game.Meta.Milestones;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>Two milestones that are about to be reached.</summary>
internal sealed class ProgressScreenSample : ScreenSample<ExampleProgressScreen>
{
    public override void Open(ScreenBase screen)
    {
        screen.GetInChildren<ProgressController>()!.CurrentProgress = 2;
        base.Open(screen);
    }
}
