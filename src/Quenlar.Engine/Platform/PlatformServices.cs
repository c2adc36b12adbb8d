/*
 * Looks up the services for ads, metrics, attribution, social network, device and web in the
 * current runtime. The lookup is repeated on each read and nothing is kept here, so callers follow
 * a change of runtime.
 */
using Quenlar.Engine.Platform.Ads;
using Quenlar.Engine.Platform.Analytics;
using Quenlar.Engine.Platform.Scripted;

namespace Quenlar.Engine.Platform;

/// <summary>Everything outside the game: the service that the host provided, or else the runtime's scripted one.</summary>
public static class PlatformServices
{
    public static IAdMediation Ads => Find<IAdMediation, ScriptedAds>();

    public static IAppMetrics Metrics => Find<IAppMetrics, ScriptedMetrics>();

    public static IAttribution Attribution => Find<IAttribution, ScriptedAttribution>();

    public static ISocialNetwork Social => Find<ISocialNetwork, ScriptedSocialNetwork>();

    internal static IDevice Device => Find<IDevice, ScriptedDevice>();

    internal static IWebClient Web => Find<IWebClient, ScriptedWeb>();

    /// <summary>
    /// The scripted type is requested only when the runtime returns null for the interface.
    /// </summary>
    private static TService Find<TService, TScripted>()
        where TService : class
        where TScripted : class, TService, new() =>
        Runtime.Current.Service<TService>() ?? Runtime.Current.Get<TScripted>();
}
