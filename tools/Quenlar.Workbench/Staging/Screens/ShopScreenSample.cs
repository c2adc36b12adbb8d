/*
 * Opens the carousel first, steps one frame so that the state change can take effect, and then
 * shows the shop over it.
 */
using Quenlar.Game.Meta.Shop.Screens;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The hero shop, opened from the carousel.</summary>
internal sealed class ShopScreenSample : ScreenSample<ShopScreen>
{
    public override void Open(ScreenBase screen)
    {
        new HeroesScreenSample().Open(screen);
        Runtime.Current.Step(1f / 60);
        base.Open(screen);
    }
}
