/*
 * Connects the install-attribution service to game code that listens through two static events.
 * InitializeSdk hands over the key and this component as receiver, attaches the deep-link handler
 * and starts the service; what comes back is raised to the subscribers. Reports are not stored, so
 * a listener has to subscribe before they arrive.
 */
using Quenlar.Engine.Platform.Analytics;

namespace Quenlar.Game.Services.Analytics;

/// <summary>Who this game is to the install-attribution service.</summary>
public sealed class AttributionAnalyticsData : Asset
{
    [Data] public string attributionDevKey = "";
    [Data] public string appleAppID = "";
    [Data] public string androidPackageName = "";
}

/// <summary>Starts the install-attribution service and passes on what it reports.</summary>
public sealed class AttributionAnalytics : SingletonComponent<AttributionAnalytics>, IConversionReceiver
{
    [Data] private AttributionAnalyticsData data = new();

    /// <summary>
    /// Static, so that listeners can subscribe without an instance; the delegates themselves live
    /// in the current runtime's Listeners.
    /// </summary>
    public static event Action<Dictionary<string, object>>? OnConversionDataFetch
    {
        add => Subscribers.ConversionData += value;
        remove => Subscribers.ConversionData -= value;
    }

    public static event Action<string>? OnDeepLinkFetch
    {
        add => Subscribers.DeepLink += value;
        remove => Subscribers.DeepLink -= value;
    }

    private static Listeners Subscribers => Runtime.Current.Get<Listeners>();

    public void InitializeSdk()
    {
        var service = PlatformServices.Attribution;
        service.Initialize(data.attributionDevKey, this);

        // This runs every time the ad service reports ready, and a link must still arrive once.
        service.DeepLinkReceived -= DeepLinkReceived;
        // Attached before Start, so that a link reported during the start finds its handler.
        service.DeepLinkReceived += DeepLinkReceived;
        service.Start();
    }

    public void OnConversionDataSuccess(string conversionData) => Subscribers.ConversionData?.Invoke(ConversionData.Parse(conversionData));

    /// <summary>
    /// Takes the same path as install data, so subscribers cannot tell the two apart.
    /// </summary>
    public void OnAppOpenAttribution(string attributionData) => OnConversionDataSuccess(attributionData);

    public void OnConversionDataFail(string error) { }

    public void OnAppOpenAttributionFailure(string error) { }

    private static void DeepLinkReceived(object? sender, EventArgs args)
    {
        // Other statuses and other argument types are dropped without a report.
        if (args is DeepLinkEventArgs { Status: DeepLinkStatus.Found } link)
        {
            Subscribers.DeepLink?.Invoke(link.Value);
        }
    }

    private sealed class Listeners
    {
        public Action<Dictionary<string, object>>? ConversionData { get; set; }

        public Action<string>? DeepLink { get; set; }
    }
}
