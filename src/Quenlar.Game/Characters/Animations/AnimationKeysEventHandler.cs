/*
 * Translates a clip's key into a bus key through a configured list.
 */
using Quenlar.Game.Framework.Events;

namespace Quenlar.Game.Characters.Animations;

/// <summary>Passes clip events on to the event bus.</summary>
public sealed class AnimationKeysEventHandler : AnimationEventHandler
{
    [Data(Main = true)] private List<EventInfo> _infos = [];

    protected override void EventHandled(string eventKey)
    {
        // An unlisted key yields a default struct with a null EventKey, so nothing is sent.
        if (_infos.Find(info => info.Key == eventKey).EventKey is { } busKey)
        {
            EventsManager.Instance.Send(busKey);
        }
    }

    public readonly record struct EventInfo(string Key, string? EventKey);
}
