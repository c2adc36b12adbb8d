using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Chests;

/// <summary>The chests to offer, in order.</summary>
public sealed class ChestPopupShowInfo : ScreenBaseShowInfo
{
    public List<ChestReward> ChestRewards { get; set; } = [];

    /// <summary>Runs when the popup has finished, and is expected to close it.</summary>
    public Action? Callback { get; set; }
}
