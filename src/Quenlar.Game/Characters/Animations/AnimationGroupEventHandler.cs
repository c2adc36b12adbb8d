/*
 * Repeats each event to its handlers in array order.
 */
namespace Quenlar.Game.Characters.Animations;

/// <summary>Hands each clip event to several receivers.</summary>
public sealed class AnimationGroupEventHandler : AnimationEventHandler
{
    [Data(Main = true)] private AnimationEventHandler[] _handlers = [];

    protected override void EventHandled(string eventKey)
    {
        foreach (var handler in _handlers)
        {
            // Goes through OnEvent, not EventHandled, so each receiver's own lock still counts.
            handler.OnEvent(eventKey);
        }
    }
}
