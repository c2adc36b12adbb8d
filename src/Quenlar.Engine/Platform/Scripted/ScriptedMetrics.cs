using Quenlar.Engine.Platform.Analytics;

namespace Quenlar.Engine.Platform.Scripted;

/// <summary>A reported event, with its parameters as they were at the time.</summary>
public sealed record MetricsEvent(string Name, IReadOnlyDictionary<string, object> Parameters);

/// <summary>Keeps reported events for a test to read.</summary>
public sealed class ScriptedMetrics : IAppMetrics
{
    public bool IsInitialized { get; private set; }

    public List<MetricsEvent> Events { get; } = [];

    public int Flushes { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Events.Add(new MetricsEvent(name, parameters?.ToDictionary() ?? []));

    public void Flush() => Flushes++;
}
