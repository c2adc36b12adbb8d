using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Meta.ProgressSkins;

/// <summary>A show info that tells a screen's progress bar which skin it works towards.</summary>
public interface IUiProgressSkinInfo
{
    /// <summary>It must list a <see cref="SkinGetType.PercentProgress"/> way with an amount above 0.</summary>
    ISkinReward? Reward { get; set; }
}
