/*
 * Plays one small stage prefab through a timeline and checks what fires, what moves and what is
 * left afterwards. Both tests load the prefab, copy it into the scene, call Play and run the host
 * past the timeline's length of one second.
 */
using Quenlar.Engine.Tests.Animation;
using Quenlar.Engine.Timelines;

namespace Quenlar.Engine.Tests.Timelines;

public sealed class TimelinePlayerTests
{
    /// <summary>
    /// The events are listed out of time order, and the marker at 0.94 sits just before the event
    /// at 0.95, so the firing order has to come from the times.
    /// </summary>
    private const string Stage = """
        AnimationProbe: {}
        TimelinePlayer:
          timeline:
            length: 1
            tracks:
              Lamp.active: { 0: false, 0.5: true }
            clips:
              - { start: 0.2, end: 0.6, on: Actor, clip: { tracks: { Hand.offset.y: 2 } } }
            events: { 0.95: AnimationProbe.Hear(last), 0: AnimationProbe.Hear(first) }
            markers: { 0.94: !ProbeMarker {} }
        children:
          Lamp: {}
          Actor:
            Animator: { controller: { states: { Idle: { clip: { loop: true, tracks: { Hand.offset.y: 1 } } } } } }
            children:
              Hand: {}
        """;

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.3f)]
    public void Signals_and_markers_fire_once_in_each_play_and_in_order(float frameTime)
    {
        using var host = new TestHost(("Stage.prefab", Stage)) { FrameTime = frameTime };
        var player = Assets.Load<TimelinePlayer>("Stage")!.Copy(null);

        for (var play = 0; play < 2; play++)
        {
            player.Play();
            host.Run(2);
            Assert.False(player.IsPlaying);
        }

        Assert.Equal(["first", "marker", "last", "first", "marker", "last"], player.Get<AnimationProbe>()!.Heard);
    }

    [Fact]
    public void A_cut_scene_switches_objects_and_borrows_an_actor_from_its_animator()
    {
        using var host = new TestHost(("Stage.prefab", Stage));
        var player = Assets.Load<TimelinePlayer>("Stage")!.Copy(null);
        var (lamp, hand) = (player.Transform.Find("Lamp")!.Object, player.Transform.Find("Actor/Hand")!);

        player.Play();
        // No frame has run yet, so Play itself must apply time 0.
        Assert.Equal((false, 1), (lamp.ActiveSelf, hand.LocalPosition.Y));
        host.Run(0.55f);
        Assert.Equal((true, 2), (lamp.ActiveSelf, hand.LocalPosition.Y));
        host.Run(1);
        // The clip has ended, so the animator's Idle pose has the hand again, while the lamp keeps
        // its last switched state.
        Assert.Equal((true, 1), (lamp.ActiveSelf, hand.LocalPosition.Y));
    }
}
