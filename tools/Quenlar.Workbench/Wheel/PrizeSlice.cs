/*
 * Fills a wheel's wedge from its configuration: Initialize takes the colour and passes the reward
 * on to the prize element, which the wheel later reaches through Prize to pay and collect it.
 */
using MonetizationFramework.WheelOfFortune;
using Quenlar.Engine.Ui;
using Quenlar.Game.Meta.Rewards;

namespace Quenlar.Workbench.Wheel;

/// <summary>A coloured wedge with a reward on it.</summary>
internal sealed class PrizeSlice : BaseWheelSlice<PrizeSliceConfiguration>
{
    [Data(Required = true)] private Image _wedge = null!;
    [Data(Required = true), Auto(Search.Below)] private RewardUIElementBase _prize = null!;

    public RewardUIElementBase Prize => _prize;

    public override void Initialize(PrizeSliceConfiguration config, int wheelIndex)
    {
        _wedge.Color = config.Color;
        _prize.Initialize(config.Reward);
    }
}
