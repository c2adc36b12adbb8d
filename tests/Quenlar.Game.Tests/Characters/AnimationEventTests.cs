namespace Quenlar.Game.Tests.Characters;

public sealed class AnimationEventTests
{
    [Fact]
    public void A_group_hands_a_clip_event_to_each_receiver_that_is_not_locked()
    {
        const string Receivers = """
            AnimationGroupEventHandler: [Open, Locked]
            children:
              Open: { AnimationKeysEventHandler: [[Step, Heard], [Step, Second]] }
              Locked: { AnimationKeysEventHandler: { infos: [[Step, Second]], isLocked: true } }
            """;
        using var game = new TestGame(new TestSetup { Files = [("Receivers.prefab", Receivers)] });
        var group = Assets.Load<AnimationGroupEventHandler>("Receivers")!.Copy();
        var listener = new Listener();
        EventsManager.Instance.Subscribe("Heard", listener);
        EventsManager.Instance.Subscribe("Second", listener);

        group.OnEvent("Step");
        group.OnEvent("Unknown");

        Assert.Equal(["Heard"], listener.Keys);
    }

    private sealed class Listener : IEventHandler
    {
        public List<string> Keys { get; } = [];

        public void OnEvent(string eventKey, object[] pars) => Keys.Add(eventKey);
    }
}
