namespace Quenlar.Game.Services.Advertising;

/// <summary>A kind of advertisement; analytics gets its name in lower case.</summary>
public enum AdType
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
    Banner = 3,
}
