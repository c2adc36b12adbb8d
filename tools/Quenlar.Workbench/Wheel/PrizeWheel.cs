using MonetizationFramework.WheelOfFortune;
using Quenlar.Game.Meta.Rewards;

namespace Quenlar.Workbench.Wheel;

/// <summary>A wheel that pays its reward as the spin begins, and shows it when the wheel stops there.</summary>
internal sealed class PrizeWheel : BaseWheel<PrizeSlice, PrizeWheelConfiguration, PrizeSliceConfiguration>
{
    public event Action? Stopped;

    protected override void OnSpinDecided(int index)
    {
        if (WheelSlices[index].Prize.Reward is { } reward)
        {
            HeldRewards.Pay(reward);
        }
    }

    protected override void OnStoppedOnIndex(int index)
    {
        WheelSlices[index].Prize.Collect(false);
        Stopped?.Invoke();
    }
}
