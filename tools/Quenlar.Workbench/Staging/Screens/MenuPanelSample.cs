using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The tab bar over the menu screen it belongs to, not over the level's own menu.</summary>
internal sealed class MenuPanelSample : ScreenSample<MenuPanelPopup>
{
    public override void Open(ScreenBase screen)
    {
        ScreensManager.Instance.ShowScreen<MenuScreen>();
        base.Open(screen);
    }
}
