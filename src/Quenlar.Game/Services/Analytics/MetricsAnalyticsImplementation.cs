/*
 * Forwards each call straight to the platform's metrics service and keeps no state. Initialize is
 * passed on as well, and the analytics manager calls it before it sends any event through this
 * adapter.
 */
namespace Quenlar.Game.Services.Analytics;

/// <summary>Reports events to the platform's app-metrics service.</summary>
public sealed class MetricsAnalyticsImplementation : IAnalyticsImplementation
{
    public AnalyticsType Type => AnalyticsType.Metrics;

    public void Initialize() => PlatformServices.Metrics.Initialize();

    public void SendEvent(string eventName) => PlatformServices.Metrics.ReportEvent(eventName);

    public void SendEvent(string eventName, Dictionary<string, object> dictionary) => PlatformServices.Metrics.ReportEvent(eventName, dictionary);

    public void ForceSendAll() => PlatformServices.Metrics.Flush();
}
