/*
 * Looks up the event's key in a configured list and spawns its effect.
 */
using Quenlar.Game.Levels.Effects;

namespace Quenlar.Game.Characters.Animations;

/// <summary>Turns clip events into particle effects.</summary>
public sealed class AnimationEffectEventHandler : AnimationEventHandler
{
    [Data(Main = true)] private List<EventInfo> _eventInfos = [];

    protected override void EventHandled(string eventKey)
    {
        // Without a match, Find returns a default struct whose Effect is null, so nothing spawns.
        if (_eventInfos.Find(info => info.Key == eventKey).Effect is { } effect)
        {
            EffectsUtils.Spawn(effect);
        }
    }

    public readonly record struct EventInfo(string Key, EffectSpawner? Effect);
}
