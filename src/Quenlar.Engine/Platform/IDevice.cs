namespace Quenlar.Engine.Platform;

/// <summary>What the host knows about its machine and can ask of it. The game goes through <see cref="Device"/>.</summary>
public interface IDevice
{
    Reachability Reachability { get; }

    SystemLanguage Language { get; }

    int MemoryMegabytes { get; }

    /// <summary>Opens an http or https address in the browser; false if that failed.</summary>
    bool OpenLink(Uri address);

    void RequestReview();

    void Vibrate(HapticImpact impact);
}
