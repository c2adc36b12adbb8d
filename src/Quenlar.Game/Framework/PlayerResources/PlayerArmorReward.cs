using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Framework.PlayerResources;

/// <summary>More armour.</summary>
public sealed class PlayerArmorReward : PlayerResourceReward
{
    [Data] private float _count;

    public override string RewardType => RewardTypes.PlayerArmor;

    protected override string ResultText => string.Format(Texts.ArmorPerkDescription, _count);

    public override void Collect() => PlayerArmorResourceHandler.Instance.AddResource(_count);
}
