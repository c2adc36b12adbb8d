/*
 * Checks when DelayManager's callbacks run and how timers behave in frozen time. Callbacks only
 * note or count their calls, while the host advances the frames, so the order and frame of each
 * call can be compared.
 */
using Quenlar.Game.Framework.Timing.CustomUpdate;
using Timer = Quenlar.Game.Framework.Timing.CustomUpdate.Timer;

namespace Quenlar.Game.Tests.Framework;

public sealed class TimingTests
{
    [Fact]
    public void Delayed_callbacks_run_in_the_frame_that_they_ask_for()
    {
        using var host = new TestHost();
        var (delays, frames) = (DelayManager.Instance, new List<string>());

        delays.ExecuteInNFrames(0, Note("none"));
        delays.WaitAll([delays.ExecuteInNFrames(2, Note("two")), delays.ExecuteInTime(0.1f, null)], Note("all"));
        delays.StopExecuter(delays.ExecuteInOneFrame(Note("stopped")));
        delays.ExecuteBeforeLateUpdate(() => delays.ExecuteBeforeLateUpdate(Note("queued late")));
        host.Run(1);

        // The stopped callback is missing, and the joint one comes last because it waits for the
        // longer of its two delays, the 0.1 seconds that end in frame 6.
        Assert.Equal(["none 0", "two 2", "queued late 2", "all 6"], frames);

        Action Note(string what) => () => frames.Add($"{what} {Time.FrameCount}");
    }

    [Fact]
    public void Only_an_unscaled_timer_runs_in_frozen_time_and_a_restart_does_not_double_its_speed()
    {
        using var host = new TestHost();
        var (scaled, unscaled) = (new Timer(1), new UnscaledTimer(1));
        var completions = 0;
        unscaled.OnComplete += () => completions++;
        Time.Scale = 0;

        scaled.Start();
        unscaled.Start();
        unscaled.Start();
        host.Run(0.9f);
        // Two starts that both advanced the timer would finish its one second after about 0.5, so
        // it must still be running at 0.9.
        Assert.True(unscaled.IsRunning);

        host.Run(0.2f);
        // The timer has run out by now, at 1.1 seconds, so completing it again must not raise
        // OnComplete a second time.
        unscaled.Complete();
        Assert.Equal((true, false, 1), (scaled.IsRunning, unscaled.IsRunning, completions));
    }

    [Fact]
    public void A_wait_that_is_already_over_still_calls_back_only_after_the_call()
    {
        using var host = new TestHost();
        var calls = 0;

        DelayManager.Instance.ExecuteCustomRoutine(() => true, () => calls++);
        DelayManager.Instance.ExecuteRoutine(Wait.Seconds(0), () => calls++);
        DelayManager.Instance.WaitAll([DelayManager.Instance.ExecuteInNFrames(0, null)], () => calls++);
        // All three waits are over from the start, yet none may call back inside the call, so a
        // caller can finish its own work first.
        Assert.Equal(0, calls);

        host.Step(2);
        Assert.Equal(3, calls);
    }
}
