using Quenlar.Game.Meta.Heroes;
using Quenlar.Game.Meta.Shop.Screens;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests;

// Coins, and the ways into the shops.
public sealed partial class TestGame
{
    public int Coins
    {
        get => MainMoneyHandler.Instance.Balance;
        set => MainMoneyHandler.Instance.ChangeBalance(value - Coins);
    }

    public void OpenCarousel()
    {
        Tap("HeroesButton");
        WaitFor<HeroesScreen>();
    }

    /// <summary>Pages to a locked hero, whose panel leads to the sectioned shop.</summary>
    public void OpenHeroShop()
    {
        OpenCarousel();
        Tap("BackwardButton");
        DoubleTap("UnlockButton");
        WaitFor<ShopScreen>();
    }

    /// <summary>The second touch goes to whatever is in that place by then.</summary>
    public void DoubleTap(string name)
    {
        Tap(name);
        TapAt(Finger.Position);
    }
}
