/*
 * Answers the engine's questions about the machine and opens links in the system's browser.
 * Language and memory are read once, when the device is made. The network can come and go, so a
 * timer checks it every two seconds on a pool thread and leaves the answer in a flag, which
 * Reachability reads without waiting. Dispose stops the timer.
 */
using System.Net.NetworkInformation;
using Quenlar.Engine.Platform;
using static SDL.SDL3;

namespace Quenlar.Desktop.Services;

/// <summary>This computer. It has no store to ask for a review, and nothing that vibrates.</summary>
internal sealed class DesktopDevice : IDevice, IDisposable
{
    private static readonly TimeSpan NetworkCheckInterval = TimeSpan.FromSeconds(2);

    private readonly Timer _networkCheck;
    /// <summary>
    /// Written on the timer's thread and read on others, hence volatile. The first check runs
    /// during construction, so there is an answer before the first tick.
    /// </summary>
    private volatile bool _hasNetwork = HasNetwork();

    // Listing the network adapters can take longer than a frame, so it is done on the side.
    public DesktopDevice() => _networkCheck = new Timer(_ => _hasNetwork = HasNetwork(), null, NetworkCheckInterval, NetworkCheckInterval);

    /// <summary>
    /// The kind of network is not looked into: any connection counts as LocalNetwork.
    /// </summary>
    public Reachability Reachability => _hasNetwork ? Reachability.LocalNetwork : Reachability.NotReachable;

    public SystemLanguage Language { get; } = PreferredLanguage();

    public int MemoryMegabytes { get; } = SDL_GetSystemRAM();

    public bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void RequestReview()
    {
    }

    public void Vibrate(HapticImpact impact)
    {
    }

    public void Dispose() => _networkCheck.Dispose();

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the adapters of a machine that is online.
            return true;
        }
    }

    private static unsafe SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        // The code was copied into a managed string above, because it lies in memory that is freed
        // here. SDL_free accepts null, so a failed query needs no case of its own.
        SDL_free(locales);
        // Only the user's first choice counts: a list of "cy", then "en" gives Unknown, not
        // English. SDL keeps the country in a separate field, so "pt" stands for Portuguese of any
        // country.
        return code switch
        {
            "en" => SystemLanguage.English,
            "ar" => SystemLanguage.Arabic,
            "zh" => SystemLanguage.Chinese,
            "nl" => SystemLanguage.Dutch,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "hi" => SystemLanguage.Hindi,
            "id" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "es" => SystemLanguage.Spanish,
            "sv" => SystemLanguage.Swedish,
            "tr" => SystemLanguage.Turkish,
            "uk" => SystemLanguage.Ukrainian,
            _ => SystemLanguage.Unknown,
        };
    }
}
