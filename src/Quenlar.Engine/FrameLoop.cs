/*
 * Runs one frame in a fixed order, from advancing the clock to the frame-end passes. Passes are
 * registered per phase with AddPass, and Step weaves the phases between the graph's hooks and the
 * routines' resume points. The physics block repeats for as long as the clock grants steps,
 * possibly not at all. Step leaves out FramePhase.Flush, which has to be run separately.
 */
namespace Quenlar.Engine;

/// <summary>The order of a frame.</summary>
internal sealed class FrameLoop(Runtime runtime)
{
    /// <summary>
    /// Indexed by the phase's numeric value, so the enum's values must run from 0 without gaps.
    /// </summary>
    private readonly List<Action>[] _passes = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    public void AddPass(FramePhase phase, Action pass) => _passes[(int)phase].Add(pass);

    public void Step(float realDelta)
    {
        var (clock, graph, routines) = (runtime.Clock, runtime.Graph, runtime.Routines);

        clock.Advance(realDelta);
        Run(FramePhase.Input);
        graph.StartNewComponents();

        while (clock.TryBeginPhysicsStep())
        {
            graph.Run(Hook.PhysicsStep);
            Run(FramePhase.Simulation);
            routines.Resume(ResumePoint.PhysicsStep);
        }

        Run(FramePhase.AfterPhysics);
        Run(FramePhase.Pointer);
        graph.Run(Hook.Update);
        routines.Resume(ResumePoint.Update);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        Run(FramePhase.Timelines);
        graph.Run(Hook.LateUpdate);
        Run(FramePhase.Particles);
        Run(FramePhase.Layout);
        if (runtime.DrawsDebug)
        {
            graph.Run(Hook.DrawDebug);
        }

        Run(FramePhase.Draw);
        routines.Resume(ResumePoint.EndOfFrame);
        graph.DestroyDoomed();
        Run(FramePhase.FrameEnd);
    }

    public void Run(FramePhase phase)
    {
        var passes = _passes[(int)phase];
        // The count is read afresh each time, so a pass added to this phase while it runs is still
        // reached.
        for (var i = 0; i < passes.Count; i++)
        {
            Log.Guard(passes[i]);
        }
    }
}
