/*
 * Checks the order of hooks in a frame and what happens when the scene changes, faults, pauses or
 * loads meanwhile. Most tests add probes under a TestHost, step whole frames and compare the
 * journal with the full expected sequence, so an extra hook fails them as surely as a missing one.
 * Errors are taken from the host and compared too.
 */
namespace Quenlar.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    [Fact]
    public void A_frame_runs_its_hooks_routines_and_destruction_in_order()
    {
        // Long enough for a physics step in the first frame, so that "A step" has its place in the
        // order.
        using var host = new TestHost { FrameTime = 0.021f };
        var probe = new SceneObject("A").Add<HookProbe>();
        probe.StartRoutine(Wait.EndOfFrame, () => HookProbe.Journal.Add("end of frame"));
        probe.StartRoutine(Wait.Frame, () => HookProbe.Journal.Add("routine"));
        // Destruction waits for the end of the frame: the probe still starts, updates and resumes
        // both routines. The second frame shows that nothing runs afterwards.
        probe.Object.Destroy();

        host.Step(2);

        string[] expected = ["A create", "A enable", "A start", "A step", "A update", "routine", "A late", "end of frame", "A disable", "A destroy"];
        Assert.Equal(expected, HookProbe.Journal);
        Assert.False(probe.Exists);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void Hooks_may_change_the_scene_and_throw_while_the_frame_runs()
    {
        using var host = new TestHost { FrameTime = 0.001f };
        var (first, second, third) = (Probe("First"), Probe("Second"), Probe("Third"));
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);
        // Gets the start hooks over with, so that the journal below holds one plain frame.
        host.Step();
        first.During = _ =>
        {
            // Cleared first, or First's late update would come back here and throw again.
            first.During = null;
            // The shelf is inactive, so Second is disabled at once and misses the update it was
            // due in this frame.
            second.Transform.SetParent(shelf.Transform);
            Probe("New");
            throw new InvalidOperationException("boom");
        };
        HookProbe.Journal.Clear();

        host.Step();

        // New is created and enabled at once but does not start or update in the frame that made
        // it; Third and First's late update go on despite the exception.
        Assert.Equal(["First update", "Second disable", "New create", "New enable", "Third update", "First late", "Third late"], HookProbe.Journal);
        Assert.StartsWith("First: System.InvalidOperationException: boom", Assert.Single(host.TakeErrors()));
        Assert.True(third.IsActiveAndEnabled);
    }

    [Fact]
    public void A_fault_that_comes_back_every_frame_is_logged_once()
    {
        using var host = new TestHost();
        foreach (var probe in new[] { Probe("First"), Probe("Second") })
        {
            probe.During = hook => _ = hook == "update" ? throw new InvalidOperationException("boom") : 0;
        }

        host.Step(30);

        // Cutting at ": boom" drops the rest of the text and leaves the owner and exception type;
        // 60 throws give two lines.
        Assert.Equal(["First: System.InvalidOperationException", "Second: System.InvalidOperationException"],
            host.TakeErrors().Select(error => error[..error.IndexOf(": boom", StringComparison.Ordinal)]));
    }

    [Fact]
    public void Loading_a_scene_destroys_all_but_what_is_kept()
    {
        using var host = new TestHost(("Next.scene", "children: { Fresh: { HookProbe: {} } }"));
        Scene.KeepAcrossLoads(new SceneObject("Kept"));
        _ = new SceneObject("Old");

        Scene.Load("Next");
        host.Step();

        Assert.Equal(["Kept", "Fresh"], Scene.Roots.Select(root => root.Name));
        Assert.Contains("Fresh start", HookProbe.Journal);
    }

    [Fact]
    public void No_time_passes_while_paused_and_quitting_pauses_first()
    {
        using var host = new TestHost();
        // A disabled component still hears of pausing and quitting.
        Probe("A").Enabled = false;
        HookProbe.Journal.Clear();

        host.Runtime.SetPaused(true);
        host.Step(10);
        host.Runtime.SetPaused(false);
        host.Runtime.Quit();

        Assert.Equal(0, Time.RealTime);
        Assert.Equal(["A pause True", "A pause False", "A pause True", "A quit"], HookProbe.Journal);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_a_pose_that_is_not_finite_is_refused()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        child.Position = new Vector3(float.NaN);

        // The child is 4 along X from the parent; undoing the turn of 90 degrees makes that 4
        // along Z, and undoing the scale of 2 makes it 2. The NaN position set afterwards has
        // changed nothing.
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition), 0, 1e-4f);
        Assert.Equal(Vector3.One, child.WorldScale);
        Assert.StartsWith("Parent/Child: ", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public async Task Runtimes_on_two_threads_do_not_see_each_other()
    {
        using var bothRunning = new Barrier(2);

        var results = await Task.WhenAll(Start("Left"), Start("Right"));

        Assert.Equal(["Left", "Right"], results.Select(result => result.Names));
        Assert.Equal(results[0].Roll, results[1].Roll);

        Task<(string Names, float Roll)> Start(string name) => Task.Factory.StartNew(
            () =>
            {
                using var host = new TestHost();
                _ = new SceneObject(name);
                // Neither thread steps before both have a host and an object, so the two runtimes
                // really overlap.
                bothRunning.SignalAndWait();
                host.Step(5);
                return (string.Concat(Scene.Roots.Select(root => root.Name)), Rng.Value);
            },
            TaskCreationOptions.LongRunning);
    }

    private static HookProbe Probe(string name) => new SceneObject(name).Add<HookProbe>();
}
