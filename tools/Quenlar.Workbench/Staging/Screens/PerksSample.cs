using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The offer between levels, with coins for some of it.</summary>
internal sealed class PerksSample : ScreenSample<PerksPopup>
{
    public override void Open(ScreenBase screen) => Offer(PerksManager.Instance.ShowInterLevelPerks);

    public static void Offer(Action<Action?> show)
    {
        MainMoneyHandler.Instance.AddResource(200);
        ScreensManager.Instance.HideScreen<GameScreen>();
        show(null);
    }
}

/// <summary>The offer at the start of a run.</summary>
internal sealed class StartPerksSample : ScreenSample<StartPerksPopup>
{
    public override void Open(ScreenBase screen) => PerksSample.Offer(PerksManager.Instance.ShowStartPerks);
}
