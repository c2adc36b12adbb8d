/*
 * Pins down when a routine resumes, when it is dropped, and how many physics steps a stretch of
 * time holds. Each test creates its TestHost first, because the journal is looked up in the
 * current runtime, then sets the clock, runs frames and compares frame numbers or journal lines.
 */
using Quenlar.Engine.Tests.Scenes;

namespace Quenlar.Engine.Tests.Routines;

public sealed class RoutineTests
{
    [Fact]
    public void Game_time_waits_follow_the_time_scale_and_real_time_waits_do_not()
    {
        using var host = new TestHost();
        var owner = new SceneObject("Owner").Add<HookProbe>();
        var (gameFrame, realFrame, afterFrame) = (0, 0, 0);
        Time.Scale = 0.5f;

        var slow = owner.StartRoutine(Wait.Seconds(0.5f), () => gameFrame = Time.FrameCount);
        owner.StartRoutine(Wait.RealSeconds(0.5f), () => realFrame = Time.FrameCount);
        owner.StartRoutine(Wait.For(slow), () => afterFrame = Time.FrameCount);
        // At half speed 0.5 game seconds take 1 real second, which is 60 frames; 0.5 real seconds
        // take 30 at any scale.
        host.Run(2);

        Assert.Equal((60, 30, 60), (gameFrame, realFrame, afterFrame));
    }

    [Fact]
    public void A_routine_does_not_come_back_when_its_owner_does()
    {
        using var host = new TestHost();
        var owner = new SceneObject("Owner").Add<HookProbe>();
        var routine = owner.StartRoutine(Wait.Frame, () => Log.Error("resumed"));

        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        host.Step(2);

        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData(1, 0.02f, 50)]
    [InlineData(0.05f, 0.001f, 50)]
    [InlineData(0, 0.02f, 0)]
    [InlineData(1, 0, 0)]
    public void Physics_steps_in_a_second_follow_scale_and_step(float scale, float step, int expected)
    {
        using var host = new TestHost();
        new SceneObject("A").Add<HookProbe>();
        (Time.Scale, Time.PhysicsStep) = (scale, step);

        // The extra 0.01 keeps the count off a boundary: 1.01 / 0.02 and 1.01 * 0.05 / 0.001 are
        // both 50.5, so 50 whole steps.
        host.Run(1.01f);

        Assert.Equal(expected, HookProbe.Journal.Count(line => line == "A step"));
    }
}
