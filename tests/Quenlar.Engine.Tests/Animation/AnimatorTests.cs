/*
 * Checks the animator from controller text to the pose, component values and events that result.
 * Start writes a test's controller into a host beside a shared puppet and returns a live copy; the
 * test then sets floats or triggers, runs frames and reads transforms or what AnimationProbe
 * heard. Expected numbers follow from the puppet's rest pose, where Body stands at height 1 and
 * the probe's level is 5.
 */
using Quenlar.Engine.Animation;

namespace Quenlar.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private const string Puppet = """
        Animator: Moves
        AnimationProbe: {}
        children:
          Body:
            at: [0, 1, 0]
            children:
              LeftArm: {}
              RightArm: {}
          Leg: {}
        """;

    /// <summary>
    /// Speed blends from standing still at 0 to the Run slot at 2. The second layer is masked to
    /// Body, so Wave's Leg track of 9 must have no effect, while its LeftArm track does.
    /// </summary>
    private const string Walker = """
        floats: [Speed]
        triggers: [Wave]
        slots: { Run: { loop: true, length: 0.5, tracks: { Leg.offset.x: 4, Body.y: [0, 20], AnimationProbe.level: [1, 2] } } }
        states:
          Move: { blend: Speed, points: [{ at: 0, clip: { loop: true, tracks: { Leg.offset.x: 0 } } }, { at: 2, slot: Run }] }
        layers:
          - mask: [Body]
            fade: 0.2
            states:
              Empty: {}
              Wave: { on: Wave, then: Empty, clip: { tracks: { LeftArm.offset.x: 1, Leg.offset.x: 9 } } }
        """;

    /// <summary>
    /// Offsets add to Body's rest height of 1, while position replaces it. A clip that does not
    /// loop holds its last key, giving 1 + 2 = 3 at time 3. A looping one returns to its first key:
    /// [0, 2] peaks at half a round, so 1.75 gives 1 and height 2. Repeat 2 at 0.5 completes one
    /// round, and the shift of 0.5 moves it to the peak. The last row stretches its base clip over
    /// 4 seconds, so a quarter of the way gives 1.
    /// </summary>
    [Theory]
    [InlineData("{ tracks: { Body.offset.y: [0, 2] } }", 0.5f, 2)]
    [InlineData("{ tracks: { Body.offset.y: [0, 2] } }", 3, 3)]
    [InlineData("{ tracks: { Body.position: [0, 7, 0] } }", 0.5f, 7)]
    [InlineData("{ loop: true, ease: Linear, tracks: { Body.offset.y: [0, 2] } }", 1.75f, 2)]
    [InlineData("{ length: 2, tracks: { Body.offset.y: { 0: 0, 0.2: 4, 1: 0, ease: step } } }", 0.9f, 5)]
    [InlineData("{ loop: true, tracks: { Body.offset.y: { keys: [0, 2], repeat: 2, shift: 0.5 } } }", 0.5f, 3)]
    [InlineData("{ length: 4, ease: Linear, base: [{ ease: Linear, tracks: { Body.offset.y: [0, 4] } }] }", 1, 2)]
    public void A_track_moves_its_object_from_the_rest_pose(string clip, float time, float height)
    {
        using var host = Start($"states: {{ Only: {{ clip: {clip} }} }}", out var animator);

        host.Run(time);

        Assert.Equal(height, animator.Transform.Find("Body")!.LocalPosition.Y, 0.08f);
    }

    [Fact]
    public void Mirrored_tracks_and_component_values_are_driven()
    {
        using var host = Start(
            """
            states:
              Only:
                clip:
                  loop: true
                  mirror: 0.5
                  tracks:
                    LeftArm.y: [10, 50]
                    AnimationProbe.tint: [000000, ff0000]
                    AnimationProbe.level: { keys: [0, 1], relative: true }
            """,
            out var animator);

        host.Run(0.5f);

        // Half a round in, LeftArm is at its second key, 50. RightArm plays the same track half a
        // round later with the sign turned, so it is at -10. DeltaAngle is used because Euler
        // angles may read 350 for -10.
        Assert.Equal(50, Maths.DeltaAngle(0, animator.Transform.Find("Body/LeftArm")!.LocalEulerAngles.Y), 0.5f);
        Assert.Equal(-10, Maths.DeltaAngle(0, animator.Transform.Find("Body/RightArm")!.LocalEulerAngles.Y), 0.5f);
        Assert.Equal(1, animator.Get<AnimationProbe>()!.Tint.R, 0.01f);
        // Relative keys add to the value at rest: 5 + 1 = 6.
        Assert.Equal(6, animator.Get<AnimationProbe>()!.Height, 0.01f);
    }

    [Fact]
    public void Triggers_are_served_in_order_and_a_settled_animator_leaves_its_objects_alone()
    {
        using var host = Start(
            """
            realTime: true
            triggers: [Show, Hide]
            states:
              Idle: {}
              Show: { on: Show, clip: { length: 0.2, tracks: { scale: [0, 2] } } }
              Hide: { on: Hide, then: Idle, behaviours: [!ProbeBehaviour {}], clip: { length: 0.2, tracks: { scale: [2, 0] } } }
            """,
            out var animator);
        // Game time stands still, so only an animator set to real time can move on.
        Time.Scale = 0;

        animator.SetTrigger("Hide");
        animator.SetTrigger("Show");
        host.Run(0.5f);
        // Hide was asked for first, so Show comes last and its final scale of 2 is held. The two
        // clips take 0.4 of the 0.5 seconds.
        Assert.Equal(2, animator.Transform.LocalScale.X);

        animator.SetTrigger("Hide");
        host.Run(0.5f);
        // Idle has no tracks, so the scale returns to its rest value of 1 instead of staying at
        // Hide's last 0.
        Assert.Equal(1, animator.Transform.LocalScale.X);
        Assert.Equal(["enter Hide", "exit Hide", "enter Hide", "exit Hide"], animator.Get<AnimationProbe>()!.Heard);

        // Once settled in Idle, the animator must stop writing the pose, or a scale set by other
        // code would be overwritten.
        animator.Transform.LocalScale = new Vector3(3);
        host.Run(0.5f);
        Assert.Equal(3, animator.Transform.LocalScale.X);
    }

    [Fact]
    public void Blends_layers_and_slots_mix_into_one_pose()
    {
        using var host = Start(Walker, out var animator);
        // Copied before the slot is changed, to show that each animator has slots of its own.
        var other = animator.Copy(null);
        var (leg, arm) = (animator.Transform.Find("Leg")!, animator.Transform.Find("Body/LeftArm")!);

        animator.SetFloat("Speed", 1);
        animator.SetTrigger("Wave");
        host.Run(0.1f);
        // Speed 1 lies midway between the points, so the leg gets half of Run's 4. The arm is 0.1
        // seconds into a fade of 0.2, so it gets about half of Wave's 1.
        Assert.Equal(2, leg.LocalPosition.X, 0.01f);
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.1f);

        animator.SetLayerWeight(1, 0.25f);
        animator.Slots["Run"] = Assets.Load<AnimationClip>("Limp");
        other.SetFloat("Speed", 1);
        host.Run(0.3f);
        // With the fade over, the layer's weight alone scales the arm: 0.25 × 1. Limp now fills
        // the slot, so the leg gets half of -2, while the copy still has half of 4.
        Assert.Equal(0.25f, arm.LocalPosition.X, 0.01f);
        Assert.Equal(-1, leg.LocalPosition.X, 0.01f);
        Assert.Equal(2, other.Transform.Find("Leg")!.LocalPosition.X, 0.01f);

        host.Run(1);
        Assert.Equal(0, arm.LocalPosition.X);
    }

    /// <summary>
    /// One frame of 0.3 seconds spans 2.4 rounds of 0.125. Starts fall at 0, 0.125 and 0.25, and
    /// ends at 0.1 and 0.225; the next end, at 0.325, is not yet due.
    /// </summary>
    [Theory]
    [InlineData(true, "start end start end start")]
    [InlineData(false, "start end")]
    public void Events_fire_once_a_round_even_in_long_frames(bool loops, string heard)
    {
        const string Events = "events: { 0: AnimationProbe.Hear(start), 0.1: AnimationProbe.Hear(end) }";
        using var host = Start($"states: {{ Only: {{ clip: {{ length: 0.125, loop: {loops}, {Events} }} }} }}", out var animator);

        host.FrameTime = 0.3f;
        host.Step();

        Assert.Equal(heard, string.Join(' ', animator.Get<AnimationProbe>()!.Heard));
    }

    [Fact]
    public void Checking_finds_names_that_lead_nowhere()
    {
        using var host = Start(
            "states: { Only: { on: Jmup, then: Gone, clip: { tracks: { Tail.x: 1, AnimationProbe.size: 1 } } }, Other: { slot: Walk } }",
            out var animator);
        var faults = new List<string>();

        animator.Check(faults.Add);
        animator.Controller!.Check(faults.Add);
        animator.SetTrigger("Dance");

        // Both checks add to one list, and each wrong name must turn up in exactly one fault, so
        // neither check may repeat the other's.
        Assert.All(["Jmup", "Gone", "Tail", "size", "Walk"], name => Assert.Single(faults, fault => fault.Contains(name)));
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void A_warm_animator_allocates_nothing()
    {
        using var host = Start(Walker, out var animator);
        void Perform()
        {
            animator.SetFloat("Speed", 1);
            animator.SetTrigger("Wave");
            host.Step(100);
        }

        // The first round pays for what is made once, such as buffers and compiled code. Only the
        // second is measured, and on this thread alone.
        Perform();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Perform();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The host must come first, since Assets.Load finds the files given to it. Puppet names its
    /// controller Moves, which is how the caller's text reaches the animator. The caller disposes
    /// the host.
    /// </summary>
    private static TestHost Start(string controller, out Animator animator)
    {
        var host = new TestHost(("Puppet.prefab", Puppet), ("Moves.animator", controller), ("Limp.clip", "tracks: { Leg.offset.x: -2 }"));
        animator = Assets.Load<Animator>("Puppet")!.Copy(null);
        return host;
    }
}
