/*
 * Describes a reward of keys whose type, RewardTypes.Key, makes HeldRewards pay it through
 * KeysCurrencyHandler while the counter still shows the old balance.
 */
using Quenlar.ResourcesFramework;

namespace Quenlar.Game.Meta.Rewards;

/// <summary>A reward of keys for the chest room.</summary>
public sealed class KeysRewardSO : CurrencyRewardSO<KeysCurrencyHandler>
{
    public override bool CanCollect => true;

    public override float RewardWeight => 0;

    public override string RewardType => RewardTypes.Key;

    public override string Text => AmountToAdd.ToString();

    public override KeysCurrencyHandler Handler => KeysCurrencyHandler.Instance;
}
