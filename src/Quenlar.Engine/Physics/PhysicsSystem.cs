/*
 * Runs one physics step for the game and blends the shown poses between steps. Run lets colliders
 * follow their transforms, steps the solver, detects triggers and only then reports, while
 * Interpolate runs as a separate pass after physics. The collider set is shared by the solver and
 * the trigger tracker. The contact tracker is filled while the solver steps and emptied by its
 * report.
 */
using Quenlar.Engine.Physics.Detection;
using Quenlar.Engine.Physics.Solving;

namespace Quenlar.Engine.Physics;

/// <summary>The runtime's physics: runs each step, then reports triggers and contacts.</summary>
public sealed class PhysicsSystem : IFrameSystem, IDisposable
{
    private readonly TriggerTracker _triggers;
    private readonly ContactTracker _contacts = new();

    public PhysicsSystem()
    {
        var settings = Assets.Load<PhysicsSettings>(nameof(PhysicsSettings)) ?? new PhysicsSettings();
        Gravity = settings.Gravity;
        Colliders = new ColliderSet(settings.BuildMatrix());
        Solver = new Solver(Colliders, _contacts);
        _triggers = new TriggerTracker(Colliders, settings.SweptLayers);
        Runtime.Current.AddPass(FramePhase.AfterPhysics, Interpolate);
    }

    public static PhysicsSystem Current => Runtime.Current.Get<PhysicsSystem>();

    public Vector3 Gravity { get; }

    /// <summary>Passes over contacts and joints in each part of a step.</summary>
    public int SolverIterations { get; set; } = 6;

    /// <summary>Passes that afterwards take out the speed which the corrections added.</summary>
    public int SolverVelocityIterations { get; set; } = 1;

    FramePhase IFrameSystem.Phase => FramePhase.Simulation;

    internal ColliderSet Colliders { get; }

    internal Solver Solver { get; }

    void IFrameSystem.Run()
    {
        Colliders.FollowTransforms();
        Solver.Step(Time.PhysicsStep, Gravity, SolverIterations, SolverVelocityIterations);
        _triggers.Detect(Time.PhysicsStep);
        Colliders.ForgetChanges();
        _triggers.Report();
        // Contact handlers run last, because the tracker asks the solver which pairs still touch,
        // and that answer must come from the finished step.
        _contacts.Report(Solver);
    }

    void IDisposable.Dispose() => Solver.Dispose();

    private void Interpolate()
    {
        // Poses are written first, so that the colliders follow the blended transforms and not the
        // ones from before.
        Solver.ShowPoses(Time.StepFraction);
        Colliders.FollowTransforms();
        Colliders.BeginSweeps();
    }
}
