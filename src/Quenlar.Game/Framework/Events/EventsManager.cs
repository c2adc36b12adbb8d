namespace Quenlar.Game.Framework.Events;

/// <summary>A bus keyed by strings, for senders and receivers that know nothing of each other.</summary>
public sealed class EventsManager : Singleton<EventsManager>
{
    private readonly Dictionary<string, List<EventHandlerInfo>> _handlersDictionary = [];

    public void Subscribe(string key, IEventHandler eventHandler, bool shouldAutoUnsubscribe = false)
    {
        if (!_handlersDictionary.TryGetValue(key, out var handlers))
        {
            _handlersDictionary[key] = handlers = [];
        }

        handlers.Add(new EventHandlerInfo(eventHandler, shouldAutoUnsubscribe));
    }

    public void Unsubscribe(string key, IEventHandler eventHandler)
    {
        if (_handlersDictionary.TryGetValue(key, out var handlers)
            && handlers.FindIndex(info => ReferenceEquals(info.Handler, eventHandler)) is >= 0 and var index)
        {
            handlers.RemoveAt(index);
        }
    }

    /// <summary>Reaches those who are subscribed at this moment, whatever they do to the subscriptions meanwhile.</summary>
    public void Send(string key, params object[] pars)
    {
        if (!_handlersDictionary.TryGetValue(key, out var handlers))
        {
            return;
        }

        foreach (var info in handlers.ToArray())
        {
            info.Handler.OnEvent(key, pars);
        }

        // By entry, so that a handler which also has a lasting subscription keeps that one.
        handlers.RemoveAll(static info => info.ShouldAutoUnsubscribe);
    }

    private readonly record struct EventHandlerInfo(IEventHandler Handler, bool ShouldAutoUnsubscribe);
}
