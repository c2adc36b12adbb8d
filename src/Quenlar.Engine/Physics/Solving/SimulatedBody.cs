/*
 * Couples one dynamic body to its rigid body in the solver. Rebuild derives the centre of mass,
 * shapes and settings and must run before the first step. In each step BeforeStep writes a
 * displaced pose and the owner's velocities in, Fall adds gravity at each substep, and AfterStep
 * hands pose and motion back to the track and the owner. The solver positions a body by its centre
 * of mass but the track by its transform, so PlaceBody adds the offset and AfterStep subtracts it.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quenlar.Engine.Physics.Detection;

namespace Quenlar.Engine.Physics.Solving;

/// <summary>Carries a dynamic body's state into the solver before a step, and back after it.</summary>
internal sealed class SimulatedBody(BodyProxy proxy, RigidBody body)
{
    private const float MaxSpeed = 500;
    private const float MaxSpin = 30;

    /// <summary>
    /// In the body's own frame, so it is rotated before use: a centre of (0, 1, 0) on a body turned
    /// 90 degrees about Z lies at (-1, 0, 0) from the transform.
    /// </summary>
    private Vector3 _centreOfMass;
    /// <summary>
    /// The motion last handed to the owner. If the owner's differs from it, something else has
    /// changed it since, and WasPushed reports that.
    /// </summary>
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    /// <summary>
    /// Keeps IsAsleep false from Wake until AfterStep, whatever the solver says of the body in
    /// between.
    /// </summary>
    private bool _isWaking;

    public RigidBody Body { get; } = body;

    /// <summary>How far it can move in a step without the risk of passing through something.</summary>
    public float Thickness { get; private set; }

    /// <summary>Where its centre of mass was before the step.</summary>
    public Vector3 Start { get; private set; }

    public bool IsAsleep => !Body.IsActive && !_isWaking && !WasPushed;

    private bool WasPushed => proxy.Owner.Velocity != _velocity || proxy.Owner.AngularVelocity != _angularVelocity;

    /// <summary>
    /// The centre of mass has to come first, because both PlaceBody and LocalShapeOf measure from
    /// it.
    /// </summary>
    public void Rebuild()
    {
        var owner = proxy.Owner;
        var mass = MassDistribution.Of(proxy);
        _centreOfMass = mass.Centre;
        foreach (var collider in proxy.Colliders)
        {
            // The old shapes were placed around the previous centre. A collider that served as an
            // obstacle until now also gives up its separate body here.
            collider.Solid?.Withdraw();
        }

        PlaceBody();
        Thickness = 0;
        foreach (var collider in proxy.Colliders)
        {
            if (!collider.IsTrigger)
            {
                SolverShape.Attach(collider, Body, LocalShapeOf(collider));
                Thickness = MathF.Max(Thickness, collider.Placed.Shape.Thickness);
            }
        }

        // Set after the shapes are attached, which leaves mass and inertia alone.
        Body.SetMassInertia(new JSymmetricMatrix { M11 = mass.Inertia.X, M22 = mass.Inertia.Y, M33 = mass.Inertia.Z }, owner.Mass, false);
        Body.AllowedMotion = AllowedBy(owner.Frozen);
        Body.Friction = MathF.Max(0, owner.Friction);
        Body.Restitution = Math.Clamp(owner.Bounciness, 0, 1);
        // Fall adds gravity instead; with both, the body would fall twice as fast.
        Body.AffectedByGravity = false;
        Body.DeactivationThreshold = (1, 0.2f);
        Wake();
    }

    /// <summary>False once the collider was resized or moved within the body.</summary>
    public bool StillFits(ColliderProxy collider) => collider.Solid is { } solid && solid.Local.IsCloseTo(LocalShapeOf(collider));

    public void Wake()
    {
        _isWaking = true;
        Body.SetActivationState(true);
    }

    public void BeforeStep(float step)
    {
        var owner = proxy.Owner;
        // A target replaces the position and keeps the rotation. Marking the track as displaced
        // makes the next block carry it into the solver.
        if (proxy.Target is { } target)
        {
            proxy.Track.Advance(target, proxy.Track.Rotation);
            proxy.Track.WasDisplaced = true;
        }

        if (proxy.Track.WasDisplaced)
        {
            PlaceBody();
            Wake();
        }

        // Forces come before the test, so that a velocity they change wakes a sleeping body in
        // this same step.
        owner.ApplyForces(step);
        if (WasPushed)
        {
            Wake();
        }

        if (!IsAsleep)
        {
            // Taken after PlaceBody, so a jump made by the game does not count as movement when
            // tunnelling is checked.
            Start = Body.Position;

            // Written past the setters, which would keep the body from ever falling asleep.
            Body.Data.Velocity = Vectors.ClampLength(owner.Velocity, MaxSpeed);
            Body.Data.AngularVelocity = Vectors.ClampLength(owner.AngularVelocity, MaxSpin);
            Body.Damping = (Fading(owner.Drag, step), Fading(owner.AngularDrag, step));
        }
    }

    /// <summary>The solver's own gravity lags a step behind, which tears joints when slow motion changes the step.</summary>
    public void Fall(Vector3 gain)
    {
        if (Body.IsActive && proxy.Owner.UseGravity)
        {
            Body.Data.Velocity += (JVector)proxy.Owner.Free(gain, FrozenAxes.PositionX);
        }
    }

    public void AfterStep()
    {
        _isWaking = false;
        var track = proxy.Track;
        if (!Body.IsActive)
        {
            // Advancing to its own pose makes previous and current equal, which ends the
            // interpolation.
            track.Advance(track.Position, track.Rotation);
            TakeMotion(Vector3.Zero, Vector3.Zero);
            return;
        }

        // With all three rotation axes frozen the track's own rotation is kept, free of the
        // rounding that a trip through the solver brings.
        var rotation = (~proxy.Owner.Frozen & FrozenAxes.Rotation) == 0 ? track.Rotation : (Quaternion)Body.Orientation;
        var position = (Vector3)Body.Position - Vector3.Transform(_centreOfMass, rotation);
        // One test covers all three, since a NaN or infinity in any of them survives the addition.
        if (!(position + (Vector3)Body.Velocity + (Vector3)Body.AngularVelocity).IsFinite())
        {
            Log.Error("The simulation gave a pose that is not finite; the body is held where it was", proxy.Owner.Object);
            // Returning before Advance leaves the last finite pose in the track.
            proxy.Owner.IsKinematic = true;
            return;
        }

        track.Advance(position, rotation);
        TakeMotion(Body.Velocity, Body.AngularVelocity);
    }

    /// <summary>
    /// The share of speed lost in a step. A rate of 2 over 0.02 s gives 1 - e^-0.04, about 0.039;
    /// two half steps lose the same in total, and even a huge rate cannot exceed 1.
    /// </summary>
    private static float Fading(float rate, float step) => rate > 0 ? 1 - MathF.Exp(-rate * step) : 0;

    private static MotionAxes AllowedBy(FrozenAxes frozen) =>
        (frozen.HasFlag(FrozenAxes.PositionX) ? 0 : MotionAxes.LinearX)
        | (frozen.HasFlag(FrozenAxes.PositionY) ? 0 : MotionAxes.LinearY)
        | (frozen.HasFlag(FrozenAxes.PositionZ) ? 0 : MotionAxes.LinearZ)
        | (frozen.HasFlag(FrozenAxes.RotationX) ? 0 : MotionAxes.AngularX)
        | (frozen.HasFlag(FrozenAxes.RotationY) ? 0 : MotionAxes.AngularY)
        | (frozen.HasFlag(FrozenAxes.RotationZ) ? 0 : MotionAxes.AngularZ);

    /// <summary>
    /// A rotation close to none is snapped to exactly none, which lets SolverShape.SupportMap skip
    /// two rotations per query.
    /// </summary>
    private PlacedShape LocalShapeOf(ColliderProxy collider)
    {
        var local = collider.Placed.SeenFrom(proxy.Transform);
        var rotation = local.Rotation.IsCloseTo(Quaternion.Identity) ? Quaternion.Identity : local.Rotation;
        return new PlacedShape(local.Shape, local.Position - _centreOfMass, rotation);
    }

    private void PlaceBody()
    {
        var track = proxy.Track;
        Body.Position = track.Position + Vector3.Transform(_centreOfMass, track.Rotation);
        Body.Orientation = Quaternion.Normalize(track.Rotation);
        track.WasDisplaced = false;
    }

    /// <summary>
    /// Remembers what the owner is given, so that only later changes count as a push.
    /// </summary>
    private void TakeMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        (_velocity, _angularVelocity) = (velocity, angularVelocity);
        proxy.Owner.TakeSimulatedMotion(velocity, angularVelocity);
    }
}
