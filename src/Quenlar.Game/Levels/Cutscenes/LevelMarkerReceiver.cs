/*
 * Passes a marker on only if it is an ILevelMarker and Level has been set; other notifications are
 * ignored.
 */
namespace Quenlar.Game.Levels.Cutscenes;

/// <summary>Hands a cut-scene's markers their level.</summary>
public sealed class LevelMarkerReceiver : Component, ITimelineReceiver
{
    public LevelBase? Level { get; set; }

    public void OnNotify(TimelinePlayer origin, TimelineMarker notification)
    {
        if (notification is ILevelMarker marker && Level is not null)
        {
            marker.Notify(Level, origin);
        }
    }
}
