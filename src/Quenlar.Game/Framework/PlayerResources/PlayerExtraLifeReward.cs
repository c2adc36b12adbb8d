/*
 * Adds exactly one life through the extra life handler, which saves the new count and then tells
 * its listeners.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>One more life.</summary>
public sealed class PlayerExtraLifeReward : PlayerResourceReward
{
    public override string RewardType => RewardTypes.PlayerExtraLife;

    protected override string ResultText => Texts.ExtraLifePerkDescription;

    public override void Collect() => PlayerExtraLifeResourceHandler.Instance.AddResource(1);
}
