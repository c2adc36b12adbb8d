using Quenlar.Engine.Platform.Analytics;

namespace Quenlar.Desktop.Services;

/// <summary>Notes in the log what a social network would have been told.</summary>
internal sealed class LoggedSocialNetwork : ISocialNetwork
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        Runtime.Current.Post(completed);
    }

    public void ActivateApp() => Log.Info("Social network: app activated.");
}
