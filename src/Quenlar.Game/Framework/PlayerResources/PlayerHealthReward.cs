/*
 * Adds a fixed amount of health through the health handler, with no cap at the default: the
 * default rises to the new total instead.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>More health, even beyond the hero's full amount.</summary>
public sealed class PlayerHealthReward : PlayerResourceReward
{
    [Data, Range(0, 1_000_000)] private float _count;

    public override string RewardType => RewardTypes.PlayerHealth;

    protected override string ResultText => string.Format(Texts.HealthPerkDescription, _count);

    public override void Collect() => PlayerHealthResourceHandler.Instance.AddResource(_count);
}
