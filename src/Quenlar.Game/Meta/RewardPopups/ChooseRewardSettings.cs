namespace Quenlar.Game.Meta.RewardPopups;

/// <summary>Settings shared by choices of reward. There are none so far.</summary>
public sealed class ChooseRewardSettings : Asset;
