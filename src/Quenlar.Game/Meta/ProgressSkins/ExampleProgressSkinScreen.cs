using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.ProgressSkins;

/// <summary>A sample of a screen that carries the progress bar.</summary>
public sealed class ExampleProgressSkinScreen : ScreenBase
{
    /// <summary>Shows the screen anew, for the sample store's current target.</summary>
    public static void Open() => ScreensManager.Instance.ShowScreen<ExampleProgressSkinScreen>(
        new CommonProgressSkinScreenInfo { Reward = ExampleSkinResourceHandler.Instance.GetProgressSkin() as ISkinReward });
}
