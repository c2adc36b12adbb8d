namespace Quenlar.Engine.Platform.Ads;

/// <summary>The notifications for one format of full-screen ad. Only rewarded videos raise <see cref="RewardReceived"/>.</summary>
public sealed class AdEvents
{
    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? FailedToDisplay;

    public event Action? Displayed;

    public event Action? Clicked;

    public event Action? RewardReceived;

    public event Action? Hidden;

    /// <summary>For the service: tells the subscribers.</summary>
    public void Raise(AdNotice notice)
    {
        var handlers = notice switch
        {
            AdNotice.Loaded => Loaded,
            AdNotice.LoadFailed => LoadFailed,
            AdNotice.FailedToDisplay => FailedToDisplay,
            AdNotice.Displayed => Displayed,
            AdNotice.Clicked => Clicked,
            AdNotice.RewardReceived => RewardReceived,
            AdNotice.Hidden => Hidden,
            _ => throw new ArgumentOutOfRangeException(nameof(notice)),
        };
        handlers?.Invoke();
    }
}

/// <summary>Names one of the <see cref="AdEvents"/>.</summary>
public enum AdNotice
{
    Loaded,
    LoadFailed,
    FailedToDisplay,
    Displayed,
    Clicked,
    RewardReceived,
    Hidden,
}
