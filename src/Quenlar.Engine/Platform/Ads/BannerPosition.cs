namespace Quenlar.Engine.Platform.Ads;

/// <summary>The edge of the screen that the banner lies along.</summary>
public enum BannerPosition
{
    Bottom,
    Top,
}
