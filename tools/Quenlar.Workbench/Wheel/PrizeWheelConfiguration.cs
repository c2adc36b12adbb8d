using MonetizationFramework.WheelOfFortune;
using Quenlar.ResourcesFramework;

namespace Quenlar.Workbench.Wheel;

/// <summary>What one slice gives, and its colour.</summary>
internal sealed class PrizeSliceConfiguration : BaseWheelSliceConfiguration
{
    [Data(Required = true)] public RewardSO Reward { get; private set; } = null!;

    [Data] public Color Color { get; private set; }
}

/// <summary>The settings of the sample wheel.</summary>
internal sealed class PrizeWheelConfiguration : BaseWheelConfiguration<PrizeSliceConfiguration>;
