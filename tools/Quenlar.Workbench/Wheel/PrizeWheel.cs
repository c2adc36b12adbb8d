using MonetizationFramework.WheelOfFortune;

namespace Quenlar.Workbench.Wheel;

/// <summary>A wheel that pays the reward it stops on.</summary>
internal sealed class PrizeWheel : BaseWheel<PrizeSlice, PrizeWheelConfiguration, PrizeSliceConfiguration>
{
    public event Action? Stopped;

    protected override void OnStoppedOnIndex(int index)
    {
        WheelSlices[index].Prize.Collect(true);
        Stopped?.Invoke();
    }
}
