namespace Quenlar.Game.Tools.Rating;

/// <summary>The platform's own review request, which a desktop does not have.</summary>
public sealed class iOSReviewRequest : Component
{
    public void Request() { }
}
