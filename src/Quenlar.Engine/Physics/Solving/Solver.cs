/*
 * Runs the physics step for the tracked bodies in a single solver world. Step first takes in what
 * the game has changed, then rebuilds invalid bodies, readies obstacles and bodies, lets the world
 * step, and finally copies the results to tracks, transforms and colliders. Invalidate only queues
 * a body; the work waits for the next Step. Between steps, ShowPoses puts interpolated poses on
 * the transforms.
 */
using Jitter2;
using Jitter2.Dynamics;
using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>Moves the dynamic bodies by one step.</summary>
internal sealed class Solver : IDisposable
{
    // With fewer, a jump into slow motion blows ragdolls apart.
    private const int Substeps = 4;

    private readonly World _world = new() { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps };
    private readonly ColliderSet _colliders;
    private readonly Obstacles _obstacles;
    private readonly ContactFilter _filter;
    private readonly List<BodyProxy> _invalid = [];
    /// <summary>
    /// Set just before the world steps and read by ApplyGravity. With gravity 9.81 and a step of
    /// 0.02, each of the 4 substeps adds 0.049, together 0.196.
    /// </summary>
    private Vector3 _fallPerSubstep;

    public Solver(ColliderSet colliders, ContactTracker contacts)
    {
        _colliders = colliders;
        _obstacles = new Obstacles(_world, colliders.Grid);
        _filter = new ContactFilter(_world, contacts);
        _world.BroadPhaseFilter = _filter;
        _world.NarrowPhaseFilter = _filter;
        _world.PreSubStep += ApplyGravity;
        Joints = new JointSet(_world);
    }

    public TrackedBodies Tracked { get; } = new();

    public JointSet Joints { get; }

    /// <summary>
    /// Must run before a body or shape leaves the world, while its contacts can still be listed.
    /// </summary>
    public static void WakeNeighbours(RigidBody body)
    {
        foreach (var contact in body.Contacts)
        {
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
        }
    }

    public void Invalidate(BodyProxy body)
    {
        // An enabled kinematic body that was never simulated stays tracked, as it may be on its
        // way to a target.
        if (!body.Owner.IsDynamic && (body.Simulated != null || !body.Owner.IsActiveAndEnabled))
        {
            Tracked.Remove(body);
        }

        // The flag keeps a body from being queued twice; RebuildChangedBodies clears it.
        if (!body.IsInvalid)
        {
            body.IsInvalid = true;
            _invalid.Add(body);
        }
    }

    public void Step(float step, Vector3 gravity, int iterations, int velocityIterations)
    {
        Tracked.AdoptOutsideMoves();
        RebuildChangedBodies();
        Joints.BeforeStep();
        if (PrepareBodies(step))
        {
            _filter.Step = step;
            _fallPerSubstep = gravity * (step / Substeps);
            _world.SolverIterations = (Math.Max(1, iterations), Math.Max(1, velocityIterations));
            _world.Step(step, multiThread: false);
        }

        // Runs even when nothing was simulated, as does the collecting, because kinematic bodies
        // still have to reach their targets.
        _obstacles.StopMoving();
        CollectResults();
    }

    public void ShowPoses(float fraction)
    {
        // Showing overwrites the transforms, so moves the game has made since must be adopted
        // first or they would be lost.
        Tracked.AdoptOutsideMoves();
        Tracked.Show(fraction);
    }

    /// <summary>
    /// The pair is looked up with the smaller id first: shapes 7 and 3 are sought as (3, 7). A
    /// collider without a solver shape touches nothing.
    /// </summary>
    public bool AreTouching(in ColliderPair pair) =>
        pair is { First.Solid: { } a, Second.Solid: { } b }
        && _world.GetArbiter(Math.Min(a.ShapeId, b.ShapeId), Math.Max(a.ShapeId, b.ShapeId), out _);

    public void Dispose() => _world.Dispose();

    private void RebuildChangedBodies()
    {
        foreach (var collider in _colliders.Changed)
        {
            if (collider.IsSimulated && !collider.Body!.Simulated!.StillFits(collider))
            {
                Invalidate(collider.Body);
            }
        }

        if (_invalid.Count > 0)
        {
            // Done while the rigid bodies that are about to be removed still exist.
            Joints.ReleaseOutdated();
        }

        // Nothing in this loop may queue another body, since changing the list while it is
        // enumerated throws.
        foreach (var body in _invalid)
        {
            body.IsInvalid = false;
            if (body.Owner.IsDynamic)
            {
                Tracked.Add(body);
                body.Simulated ??= new SimulatedBody(body, _world.CreateRigidBody());
                body.Simulated.Rebuild();
            }
            else if (body.Simulated is { } simulated)
            {
                // Shapes go before their rigid body, so that neighbours wake and the colliders are
                // free to return as obstacles.
                foreach (var collider in body.Colliders)
                {
                    collider.Solid?.Withdraw();
                }

                _world.Remove(simulated.Body);
                body.Simulated = null;
            }
        }

        _invalid.Clear();
    }

    /// <returns>Whether there is anything to simulate.</returns>
    private bool PrepareBodies(float step)
    {
        // Obstacles come first: those that moved wake the bodies near them, which then count as
        // awake in the loop below.
        foreach (var collider in _colliders.Changed)
        {
            if (collider is { Serial: not 0, MetLayers: not 0, IsTrigger: false, IsSimulated: false })
            {
                _obstacles.Follow(collider, step);
            }
        }

        var hasSimulated = false;
        foreach (var body in Tracked.All)
        {
            if (body.Simulated is { } simulated)
            {
                hasSimulated = true;
                simulated.BeforeStep(step);
                // Asked only after BeforeStep, which may have woken the body.
                if (!simulated.IsAsleep)
                {
                    _obstacles.GatherAround(body, step);
                }
            }
        }

        return hasSimulated;
    }

    private void ApplyGravity(TimeStep step)
    {
        foreach (var body in Tracked.All)
        {
            body.Simulated?.Fall(_fallPerSubstep);
        }
    }

    private void CollectResults()
    {
        // Backwards, because a body that went astray drops out of the list.
        for (var i = Tracked.All.Length - 1; i >= 0; i--)
        {
            // Read afresh on each pass, because a removal makes an earlier span stale.
            var body = Tracked.All[i];
            if (body.Simulated is not { } simulated)
            {
                // A body without a simulation goes straight to its target, or stays where it is.
                body.Track.Advance(body.Target ?? body.Track.Position, body.Track.Rotation);
                continue;
            }

            if (!simulated.IsAsleep)
            {
                // Corrects the solver's position, so it has to precede AfterStep, which reads it.
                _obstacles.CatchTunnelling(body);
            }

            simulated.AfterStep();
        }

        // Colliders must follow the newest pose and not an interpolated one, hence the full
        // fraction.
        Tracked.Show(1);
        foreach (var body in Tracked.All)
        {
            foreach (var collider in body.Colliders)
            {
                _colliders.Follow(collider);
            }
        }

        Tracked.ReleaseArrived();
    }
}
