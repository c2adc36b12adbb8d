namespace Quenlar.Engine.Platform.Analytics;

/// <summary>A social network's service, which only wants to hear that the game was started.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Calls <paramref name="completed"/> on the main thread, also when it failed.</summary>
    void Initialize(Action completed);

    void ActivateApp();
}
