/*
 * Sets up the world the physics tests share: a host with three layers, physics settings, the
 * ragdoll prefabs and a floor. A test creates a Yard first, then places things with the static
 * helpers, which take no yard and work on the current scene, and finally steps or runs it.
 * Disposing it ends that world, so results must be read before then.
 */
using Quenlar.Engine.Physics;

namespace Quenlar.Engine.Tests.Physics;

/// <summary>A floor at height 0, and short ways to put things on it.</summary>
internal sealed class Yard : TestHost
{
    /// <summary>
    /// The layer names must match the LayerTable passed to the base constructor.
    /// </summary>
    private const string Settings = """
        !PhysicsSettings
        sweptLayers: [Bullet]
        meets: { Default: [Default, Bullet] }
        """;

    /// <summary>
    /// Each jointed part is a child of the body it connects to, and its position is its joint,
    /// which the socket checks in RagdollTests rely on. Heights add up down the tree: hips at 1,
    /// leg at -0.1 and knee at -0.43 put the knee at 0.47. The bodies start kinematic and hold this
    /// pose until GoLimp.
    /// </summary>
    private const string Doll = """
        children:
          Hips:
            at: [0, 1, 0]
            Rigidbody: { mass: 12, isKinematic: true }
            BoxCollider: [0.35, 0.2, 0.22]
            children:
              Chest:
                from: Limb
                at: [0, 0.15, 0]
                Rigidbody: { mass: 15 }
                CapsuleCollider: { radius: 0.17, center: [0, 0.2, 0] }
                BallJoint: { connectedBody: .., swing: 25 }
                children:
                  Head:
                    from: Limb
                    at: [0, 0.45, 0]
                    CapsuleCollider: { radius: 0.16, height: 0.3, center: [0, 0.15, 0] }
                    BallJoint: ..
                  LeftArm: { from: TwoPartLimb, BallJoint: .., at: [-0.25, 0.35, 0], scale: 0.7 }
                  RightArm: { from: TwoPartLimb, BallJoint: .., at: [0.25, 0.35, 0], scale: 0.7, rotation: [0, 0, 70] }
              LeftLeg: { from: TwoPartLimb, BallJoint: .., at: [-0.1, -0.1, 0] }
              RightLeg: { from: TwoPartLimb, BallJoint: .., at: [0.1, -0.1, 0] }
        """;

    /// <summary>
    /// The origin is the joint and the capsule hangs below it, centred at -0.21. The chest, head,
    /// arms and legs build on this, so a change here reaches them too.
    /// </summary>
    private const string Limb = """
        Rigidbody: { mass: 4, isKinematic: true, angularDrag: 2.5 }
        CapsuleCollider: { radius: 0.08, height: 0.44, center: [0, -0.21, 0] }
        """;

    /// <summary>
    /// The ball joint names no connected body; each use in Doll adds the parent. The hinge runs
    /// from 0, straight, to 130, the numbers the knee test expects.
    /// </summary>
    private const string TwoPartLimb = """
        from: Limb
        BallJoint: { swing: 70 }
        children:
          Lower: { from: Limb, at: [0, -0.43, 0], HingeJoint: { connectedBody: .., limits: [0, 130] } }
        """;

    public Yard()
        : base(
            ("Resources/LayerTable.asset", "!LayerTable\nnames: [Default, Bullet, Ghost]"),
            ("Resources/PhysicsSettings.asset", Settings),
            ("Doll.prefab", Doll),
            ("Limb.prefab", Limb),
            ("TwoPartLimb.prefab", TwoPartLimb))
    {
        // One unit thick and centred at -0.5, so its top lies at height 0.
        Floor = Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));
    }

    public BoxCollider Floor { get; }

    public static SceneObject At(string name, Vector3 position)
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = position;
        return thing;
    }

    public static BoxCollider Box(string name, Vector3 position, Vector3 size, bool isTrigger = false) =>
        At(name, position).Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, isTrigger));

    public static Rigidbody Crate(Vector3 position) => Box("Crate", position, Vector3.One).Object.Add<Rigidbody>();

    public static Rigidbody Ball(Vector3 position, float radius = 0.1f) =>
        At("Ball", position).Add<SphereCollider>(sphere => sphere.Radius = radius).Object.Add<Rigidbody>();

    /// <summary>
    /// The capsule's centre is raised by 1 so that the object's position marks the feet. Frozen
    /// rotation keeps it from toppling.
    /// </summary>
    public static Rigidbody Walker(Vector3 feet) =>
        At("Walker", feet).Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Center) = (0.35f, Vector3.UnitY))
            .Object.Add<Rigidbody>(body => (body.Mass, body.Frozen) = (70, FrozenAxes.Rotation));

    /// <summary>
    /// Needs a living Yard, whose files supply the prefab. The copy leaves the loaded prefab as it
    /// was.
    /// </summary>
    public static SceneObject Ragdoll(Vector3 feet) => Assets.Load<SceneObject>("Doll")!.Copy(feet, Quaternion.Identity, null);

    public static void GoLimp(SceneObject doll) => doll.GetAllInChildren<Rigidbody>().ForEach(body => body.IsKinematic = false);

    /// <summary>
    /// Shrinks the physics step along with time, so slow motion keeps the same number of steps per
    /// frame: a scale of 0.05 gives a step of 0.001.
    /// </summary>
    public static void SetTimeScale(float scale) => (Time.Scale, Time.PhysicsStep) = (scale, 0.02f * scale);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    /// <summary>Keeps a body at a velocity over the ground, as a held finger does.</summary>
    public void Walk(Rigidbody body, Vector3 velocity, float seconds)
    {
        // A part of a frame counts as a whole one, so the walk may last slightly longer than
        // asked.
        for (var frame = 0; frame < seconds / FrameTime; frame++)
        {
            // Keeps a falling speed but drops a rising one, so gravity still acts and bumps don't
            // throw the body up. The velocity is set before each step because contacts and drag
            // may change it.
            body.Velocity = velocity with { Y = MathF.Min(0, body.Velocity.Y) };
            Step();
        }

        body.Velocity = Vector3.Zero;
    }
}
