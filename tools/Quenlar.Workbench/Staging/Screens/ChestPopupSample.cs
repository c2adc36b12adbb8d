using Quenlar.Game.Framework.Timing;
using Quenlar.Game.Meta.Chests;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Workbench.Staging.Screens;

/// <summary>
/// The boss chests, offered again a moment after they are done, as if another boss had fallen. By the second offer the
/// player owns every hero, so the chests have no best reward left to show.
/// </summary>
internal sealed class ChestPopupSample : ScreenSample<ChestPopup>
{
    private const float Pause = 2;

    public override void Open(ScreenBase screen) => ChestsContainer.Instance.ShowBossChest(new ChestPopupShowInfo
    {
        Callback = () =>
        {
            ((PopupBase)screen).ClosePopup();
            HeroSkinResourceHandler.Instance.UnlockAll();
            DelayManager.Instance.ExecuteInTimeUnscaled(Pause, () => Open(screen));
        },
    });
}
