namespace Quenlar.Engine.Platform.Scripted;

/// <summary>A roomy, English, online device that a test can change, and that remembers what it was asked to do.</summary>
public sealed class ScriptedDevice : IDevice
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public int MemoryMegabytes { get; set; } = 16384;

    public List<string> OpenedLinks { get; } = [];

    public int ReviewRequests { get; private set; }

    public List<HapticImpact> Impacts { get; } = [];

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address.OriginalString);
        return true;
    }

    public void RequestReview() => ReviewRequests++;

    public void Vibrate(HapticImpact impact) => Impacts.Add(impact);
}
