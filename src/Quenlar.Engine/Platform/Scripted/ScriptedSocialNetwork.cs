using Quenlar.Engine.Platform.Analytics;

namespace Quenlar.Engine.Platform.Scripted;

/// <summary>A social network's service that comes up, or fails to, in the next frame.</summary>
public sealed class ScriptedSocialNetwork : ISocialNetwork
{
    public bool FailsToInitialize { get; set; }

    public bool IsInitialized { get; set; }

    public int Activations { get; private set; }

    public void Initialize(Action completed) => Runtime.Current.Post(() =>
    {
        IsInitialized = !FailsToInitialize;
        completed();
    });

    public void ActivateApp() => Activations++;
}
