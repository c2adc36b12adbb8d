using Quenlar.Game.Meta.ProgressSkins;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>The bar towards the sample store's next skin.</summary>
internal sealed class ProgressSkinSample : ScreenSample<ExampleProgressSkinScreen>
{
    public override void Open(ScreenBase screen) => ExampleProgressSkinScreen.Open();
}

/// <summary>The offer that follows a full bar.</summary>
internal sealed class ProgressSkinOfferSample : ScreenSample<CommonProgressSkinScreen>
{
    protected override ScreenBaseShowInfo Prepare() =>
        new CommonProgressSkinScreenInfo { Reward = ExampleSkinResourceHandler.Instance.GetProgressSkin() as ISkinReward };
}
