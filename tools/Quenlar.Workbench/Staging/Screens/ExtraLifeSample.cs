using Quenlar.Game.Framework.States;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The notice of a spent extra life, over play going on, where the hero is revived; never over the menu.</summary>
internal sealed class ExtraLifeSample : ScreenSample<ExtralifePopup>
{
    public override void Open(ScreenBase screen)
    {
        GameStateManager.Instance.GameState = GameState.Game;
        base.Open(screen);
    }
}
