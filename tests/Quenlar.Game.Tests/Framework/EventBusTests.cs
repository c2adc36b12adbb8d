/*
 * Checks that a send reaches the handlers subscribed when it began, that one-time handlers hear a
 * single event, and that keys are case-sensitive.
 */
using Quenlar.Game.Framework.Events;

namespace Quenlar.Game.Tests.Framework;

public sealed class EventBusTests
{
    [Fact]
    public void A_delivery_reaches_those_subscribed_when_it_began()
    {
        using var host = new TestHost();
        var (bus, heard) = (EventsManager.Instance, new List<string>());
        var removed = new Handler(() => heard.Add("removed"));
        // Unsubscribes a later handler during the first delivery: that one still hears this event,
        // but not the next.
        bus.Subscribe("Key", new Handler(() => bus.Unsubscribe("Key", removed)));
        bus.Subscribe("Key", removed);
        bus.Subscribe("Key", new Handler(() => heard.Add("once")), shouldAutoUnsubscribe: true);
        bus.Subscribe("Key", new Handler(() => heard.Add("always")));

        // Differs in case and reaches nobody; otherwise "always" would be heard three times.
        bus.Send("key");
        bus.Send("Key");
        bus.Send("Key");

        Assert.Equal(["removed", "once", "always", "always"], heard);
    }

    private sealed class Handler(Action onEvent) : IEventHandler
    {
        public void OnEvent(string eventKey, object[] pars) => onEvent();
    }
}
