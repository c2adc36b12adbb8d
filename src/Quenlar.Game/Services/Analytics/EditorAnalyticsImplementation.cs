/*
 * Turns events into coloured log lines. It keeps no buffer, so initialising and flushing have
 * nothing to do.
 */
namespace Quenlar.Game.Services.Analytics;

/// <summary>Writes events to the log, for development.</summary>
public sealed class EditorAnalyticsImplementation : IAnalyticsImplementation
{
    public AnalyticsType Type => AnalyticsType.Editor;

    public void Initialize() { }

    public void SendEvent(string eventName) => Log.Info("Send event <color=red>" + eventName + "</color>");

    public void SendEvent(string eventName, Dictionary<string, object> dictionary)
    {
        // An entry level_number = 3 becomes the line "level_number : 3"; an empty dictionary
        // leaves just the event's own line.
        var lines = string.Concat(dictionary.Select(entry => string.Format("<color=cyan>{0} : {1}</color>\n", entry.Key, entry.Value)));
        Log.Info(string.Format("Send event <color=red>{0}</color>\n{1}", eventName, lines));
    }

    public void ForceSendAll() { }
}
