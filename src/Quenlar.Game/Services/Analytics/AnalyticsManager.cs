/*
 * Builds its list of services from the settings assets once, in Initialize, and then passes events
 * to those whose type is among the flags asked for. Events sent before Initialize meet an empty
 * list and are not kept for later. Losing focus flushes the services.
 */
namespace Quenlar.Game.Services.Analytics;

/// <summary>Hands each analytics event to the services that it is meant for.</summary>
public sealed class AnalyticsManager : SingletonComponent<AnalyticsManager>
{
    [Data] private List<AnalyticsSettingsBase> _availableAnalytics = [];
    [Data] private AnalyticsSettingsBase? _editorSettings;

    private readonly List<IAnalyticsImplementation> _currentImplementations = [];

    public bool ShouldIncludeEditor => _editorSettings is not null;

    public override void Initialize()
    {
        base.Initialize();
        _currentImplementations.AddRange(_availableAnalytics.Select(settings => settings.Implementation));
        _currentImplementations.ForEach(service => service.Initialize());
    }

    public void SendEvent(string eventName, Dictionary<string, object>? dictionary = null, AnalyticsType types = AnalyticsType.All)
    {
        // A service passes if all its bits are in the mask: Metrics (2) lets through a service of
        // type 2 and not Editor (1), while All (-1) has each bit set.
        foreach (var service in _currentImplementations.Where(service => types.HasFlag(service.Type)))
        {
            if (dictionary is null)
            {
                service.SendEvent(eventName);
            }
            else
            {
                service.SendEvent(eventName, dictionary);
            }
        }
    }

    public void ForceSendAllEvents() => _currentImplementations.ForEach(service => service.ForceSendAll());

    protected override void OnFocus(bool isFocused)
    {
        if (!isFocused)
        {
            ForceSendAllEvents();
        }
    }
}
