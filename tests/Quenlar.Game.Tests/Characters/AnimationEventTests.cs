/*
 * Follows clip events from a handler to what they set off: keys sent through the events manager, a
 * spawned particle effect, and a state behaviour that draws a random variant. Each test writes its
 * prefab or level as YAML, raises events or triggers by hand instead of playing a clip, and looks
 * at the result.
 */
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Framework.Events;

namespace Quenlar.Game.Tests.Characters;

public sealed class AnimationEventTests
{
    [Fact]
    public void A_group_hands_a_clip_event_to_each_receiver_that_is_not_locked()
    {
        // Open lists Step twice but only its first entry is expected to sound; Second would also
        // give away the locked handler.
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

    [Fact]
    public void A_clip_event_spawns_the_effect_of_its_key()
    {
        using var game = TestGame.InLevel("""
            children:
              Feet:
                EffectSpawner: { info: { sourceEffect: Effects/StepDust } }
                AnimationEffectEventHandler: [[Step, .]]
            """);
        var feet = game.Find<AnimationEffectEventHandler>("Feet");

        // The unknown key comes first, because an effect left by Step would hide a wrong spawn.
        feet.OnEvent("Unknown");
        Assert.Null(feet.GetInChildren<ParticleSystem>());

        feet.OnEvent("Step");
        Assert.NotNull(feet.GetInChildren<ParticleSystem>());
    }

    [Fact]
    public void Each_entry_of_a_state_draws_one_of_its_variants()
    {
        const string Variants = """
            triggers: [Again]
            ints: [Variant]
            states:
              Idle: { on: Again, behaviours: [!RandomIdStateMachine { parameterName: Variant, countAnimations: 3 }] }
            """;
        using var game = new TestGame(new TestSetup { Files = [("Variants.animator", Variants), ("Figure.prefab", "Animator: Variants")] });
        var animator = Assets.Load<Animator>("Figure")!.Copy();
        SortedSet<int> drawn = [];

        // If the three variants are equally likely, 30 entries miss one of them about once in
        // 60,000 runs.
        for (var entry = 0; entry < 30; entry++)
        {
            animator.SetTrigger("Again");
            // The pause lets the state be entered before the next trigger, so one trigger means
            // one draw.
            game.Run(0.5f);
            drawn.Add(animator.GetInteger("Variant"));
        }

        Assert.Equal([0, 1, 2], drawn);
    }

    private sealed class Listener : IEventHandler
    {
        public List<string> Keys { get; } = [];

        public void OnEvent(string eventKey, object[] pars) => Keys.Add(eventKey);
    }
}
