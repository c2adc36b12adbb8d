namespace Quenlar.Engine.Platform.Analytics;

/// <summary>An app-metrics service, which buffers events until it is flushed.</summary>
public interface IAppMetrics
{
    void Initialize();

    void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void Flush();
}
