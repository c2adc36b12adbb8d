using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Meta.Perks;

/// <summary>One card of an offer: the perk, and whether a video pays for it instead of coins.</summary>
public readonly record struct PerkUiInfo(PlayerResourceReward Reward, bool IsAd);

/// <summary>An offer of perks.</summary>
public sealed class PerksScreenInfo : ScreenBaseShowInfo
{
    public List<PerkUiInfo> Rewards { get; init; } = [];

    /// <summary>Runs when the popup has finished.</summary>
    public Action? Callback { get; init; }

    /// <summary>How many cards finish the popup; 0 for all.</summary>
    public int CollectRewardsCount { get; init; }
}
