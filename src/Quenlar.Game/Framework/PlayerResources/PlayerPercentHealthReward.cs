using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>Heals a share of the hero's full health, and no more than is missing.</summary>
public sealed class PlayerPercentHealthReward : PlayerResourceReward
{
    [Data, Range(0, 1000)] private float _percents;

    public override string RewardType => RewardTypes.PlayerHealth;

    protected override string ResultText => string.Format(Texts.PercentHealthPerkDescription, _percents);

    public override void Collect()
    {
        var health = PlayerHealthResourceHandler.Instance;
        health.AddResource(MathF.Min(health.DefaultValue * _percents / 100, health.DefaultValue - health.CurrentValue));
    }
}
