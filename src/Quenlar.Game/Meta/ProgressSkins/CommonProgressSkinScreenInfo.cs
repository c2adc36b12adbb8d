using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.ProgressSkins;

/// <summary>The skin to offer, and what follows the offer.</summary>
public sealed class CommonProgressSkinScreenInfo : ScreenBaseShowInfo, IUiProgressSkinInfo
{
    public ISkinReward? Reward { get; set; }

    public Action? Callback { get; init; }
}
