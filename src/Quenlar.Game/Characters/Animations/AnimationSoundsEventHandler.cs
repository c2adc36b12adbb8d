/*
 * Looks up the event's key in a configured list and plays its sound.
 */
using MonetizationFramework.SoundManager;

namespace Quenlar.Game.Characters.Animations;

/// <summary>Turns clip events into sounds.</summary>
public sealed class AnimationSoundsEventHandler : AnimationEventHandler
{
    [Data(Main = true)] private List<EventInfo> _eventInfos = [];

    protected override void EventHandled(string eventKey)
    {
        // An unlisted key yields a default struct with a null Sound; among duplicates the first
        // wins.
        if (_eventInfos.Find(info => info.Key == eventKey).Sound is { } sound)
        {
            SoundManager.Instance.PlaySfx(sound);
        }
    }

    public readonly record struct EventInfo(string Key, [property: SoundName] string? Sound);
}
