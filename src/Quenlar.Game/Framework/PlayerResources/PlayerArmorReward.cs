/*
 * Adds a fixed amount of armour through the armour handler, which saves it and raises the default
 * when the new total passes it.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>More armour.</summary>
public sealed class PlayerArmorReward : PlayerResourceReward
{
    [Data, Range(0, 1_000_000)] private float _count;

    public override string RewardType => RewardTypes.PlayerArmor;

    protected override string ResultText => string.Format(Texts.ArmorPerkDescription, _count);

    public override void Collect() => PlayerArmorResourceHandler.Instance.AddResource(_count);
}
