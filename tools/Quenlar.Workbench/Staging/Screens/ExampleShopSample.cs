using Quenlar.Game.Meta.Shop.Screens;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The shops over the sample store, with coins to spend.</summary>
internal sealed class ExampleShopSample : ScreenSample<ShopScreenBase>
{
    protected override ScreenBaseShowInfo? Prepare()
    {
        ExampleSkinResourceHandler.Instance.DummyCall();
        MainMoneyHandler.Instance.AddResource(500);
        return null;
    }
}
