namespace Quenlar.Desktop.Ads;

/// <summary>What stands in for a video or an interstitial, laid out on a page of 1080 by 1920 units from the top left.</summary>
internal sealed class Placard(bool isVideo)
{
    public const float CloseButtonRadius = 58;

    private const float RewardShownSeconds = 0.7f;

    public static Vector2 PageSize => new(1080, 1920);

    public static Vector2 CloseButton => new(964, 116);

    public bool IsVideo => isVideo;

    public float Duration => isVideo ? 3 : 2;

    public float Elapsed { get; set; }

    public bool HasEarnedReward => isVideo && Elapsed >= Duration;

    public bool IsOver => Elapsed >= Duration + (isVideo ? RewardShownSeconds : 0);

    /// <summary>Pixels to a unit of the page, which is centred in the picture.</summary>
    public static float ScaleIn(Vector2 picture) => Math.Min(picture.X / PageSize.X, picture.Y / PageSize.Y);

    public static bool IsOnCloseButton(Vector2 touch, Vector2 picture)
    {
        var fromCentre = (touch - picture / 2) / ScaleIn(picture);
        var onPage = PageSize / 2 + fromCentre with { Y = -fromCentre.Y };
        return Vector2.Distance(onPage, CloseButton) < CloseButtonRadius * 1.5f;
    }
}
