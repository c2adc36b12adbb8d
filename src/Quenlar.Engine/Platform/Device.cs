namespace Quenlar.Engine.Platform;

/// <summary>The machine the game runs on.</summary>
public static class Device
{
    public static Reachability Reachability => PlatformServices.Device.Reachability;

    public static bool IsOnline => Reachability != Reachability.NotReachable;

    public static SystemLanguage Language => PlatformServices.Device.Language;

    public static int MemoryMegabytes => PlatformServices.Device.MemoryMegabytes;

    /// <summary>Opens a web page. Anything but an http or https address is refused, since the system would run or open it.</summary>
    public static bool OpenLink(string? link)
    {
        if (Web.TryParseAddress(link, out var address) && PlatformServices.Device.OpenLink(address))
        {
            return true;
        }

        Log.Warning($"Could not open the link '{link}'.");
        return false;
    }

    public static void RequestReview() => PlatformServices.Device.RequestReview();
}
