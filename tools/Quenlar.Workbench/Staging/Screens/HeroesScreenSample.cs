/*
 * Adds 1500 coins and then sets the Shop state, which brings up the carousel in place of a direct
 * call to show the screen.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Meta.Heroes;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The carousel at its podium, with coins to spend.</summary>
internal sealed class HeroesScreenSample : ScreenSample<HeroesScreen>
{
    public override void Open(ScreenBase screen)
    {
        MainMoneyHandler.Instance.AddResource(1500);
        GameStateManager.Instance.GameState = GameState.Shop;
    }
}
