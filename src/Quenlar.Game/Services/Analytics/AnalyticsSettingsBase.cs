/*
 * Lets content choose analytics services by listing assets, each of which makes its own adapter.
 * The adapter is made on first request and then kept, so everyone who asks the same asset shares
 * one initialised instance.
 */
namespace Quenlar.Game.Services.Analytics;

/// <summary>Stands for one analytics service in content.</summary>
public abstract class AnalyticsSettingsBase : Asset
{
    private IAnalyticsImplementation? _implementation;

    public IAnalyticsImplementation Implementation => _implementation ??= NewImplementation;

    protected abstract IAnalyticsImplementation NewImplementation { get; }
}

public sealed class EditorAnalyticsSettings : AnalyticsSettingsBase
{
    protected override IAnalyticsImplementation NewImplementation => new EditorAnalyticsImplementation();
}

public sealed class MetricsAnalyticsSettings : AnalyticsSettingsBase
{
    protected override IAnalyticsImplementation NewImplementation => new MetricsAnalyticsImplementation();
}
