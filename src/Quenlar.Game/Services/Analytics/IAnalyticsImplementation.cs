namespace Quenlar.Game.Services.Analytics;

[Flags]
public enum AnalyticsType
{
    None = 0,
    Editor = 1,
    Metrics = 2,
    All = -1,
}

/// <summary>The adapter of one analytics service.</summary>
public interface IAnalyticsImplementation
{
    AnalyticsType Type { get; }

    void Initialize();

    void SendEvent(string eventName);

    void SendEvent(string eventName, Dictionary<string, object> dictionary);

    /// <summary>Flushes whatever the service buffers.</summary>
    void ForceSendAll();
}
