/*
 * Tests bodies held together by joints, mostly the Doll prefab from Yard. A doll is spawned
 * kinematic, freed with GoLimp and then stepped, while the tests check that limbs stay in their
 * sockets, hinges keep their limits and speeds stay bounded. Other tests cut joints and supports,
 * change dolls at random between steps, and run the same fall twice to compare the results
 * exactly.
 */
using Quenlar.Engine.Physics;
using static Quenlar.Engine.Tests.Physics.Yard;

namespace Quenlar.Engine.Tests.Physics;

public class RagdollTests
{
    [Theory]
    [InlineData(0, 150)]
    [InlineData(1, -300)]
    [InlineData(2, 40)]
    public void A_ragdoll_stays_whole_through_slow_motion_and_comes_to_rest(int limb, float push)
    {
        using var yard = new Yard();
        var doll = Ragdoll(Vector3.Zero);
        var bodies = doll.GetAllInChildren<Rigidbody>();
        // The first body, the hips, has no joint and is skipped. Each other body is a direct child
        // of the body it is jointed to, so its local position is its socket and must not change
        // while the joint holds.
        var sockets = bodies.Skip(1).ToDictionary(body => body, body => body.Transform.LocalPosition);
        // Runs in the draw phase of the frames that follow, so the sockets are checked during the
        // fall too. The 0.12 allowed here is looser than the 0.02 asked for once the doll is at
        // rest.
        yard.Runtime.AddPass(FramePhase.Draw, () =>
            Assert.All(sockets, socket => AssertNear(socket.Value, socket.Key.Transform.LocalPosition, 0.12f)));

        GoLimp(doll);
        bodies[limb].AddForce(new Vector3(0.3f, 0, 1) * push, ForceMode.Impulse);
        foreach (var scale in new[] { 1, 0.05f, 1, 0.05f, 1 })
        {
            SetTimeScale(scale);
            yard.Run(0.35f);
        }

        yard.RunUntil(() => bodies.All(body => body.IsSleeping), seconds: 6);
        // The floor's top is at 0: shapes may sink 0.04 into it, and a lowest point above 0.5
        // would mean a limb has not come down.
        Assert.All(bodies, body => Assert.InRange(body.Get<Collider>()!.Bounds.Min.Y, -0.04f, 0.5f));
        Assert.All(sockets, socket => AssertNear(socket.Value, socket.Key.Transform.LocalPosition));
    }

    [Fact]
    public void Limits_count_from_the_rest_pose_also_in_a_copy_of_a_bent_limb()
    {
        using var yard = new Yard();
        var original = Ragdoll(new Vector3(0, 3, 0));
        // Bends the knee before copying, so the copy's joint first sees a pose that is not its
        // rest pose. Its limits must still count from the straight leg: from 60 it can go back by
        // 60 and on by 70, not by 0 and 130.
        original.Transform.Find("Hips/LeftLeg/Lower")!.LocalEulerAngles = new Vector3(60, 0, 0);
        var knee = original.Copy(new Vector3(3, 3, 0), Rotations.Euler(new Vector3(0, 90, 0)), null).Transform.Find("Hips/LeftLeg/Lower")!;
        // Frees just the shin; the thigh stays kinematic and gives the hinge a fixed side. Without
        // gravity, the spin set below is what moves it.
        var shin = knee.Object.Get<Rigidbody>()!;
        (shin.IsKinematic, shin.UseGravity) = (false, false);

        foreach (var (spin, limit) in new[] { (-3, 0), (3, 130) })
        {
            for (var frame = 0; frame < 180; frame++)
            {
                // Set anew each frame, so the shin keeps pressing against its limit after reaching
                // it.
                shin.AngularVelocity = knee.Right * spin;
                yard.Step();
            }

            Assert.InRange(Rotations.Angle(Rotations.Euler(new Vector3(limit, 0, 0)), knee.LocalRotation), 0, 5);
        }
    }

    [Fact]
    public void What_hangs_on_a_joint_falls_when_the_joint_or_its_support_is_destroyed()
    {
        using var yard = new Yard();
        var (lamp, sign, beam) = (Crate(new Vector3(0, 4, 0)), Crate(new Vector3(3, 4, 0)), Crate(new Vector3(3, 6, 0)));
        beam.IsKinematic = true;
        // With no connected body, the joint has to hold the lamp to its place in the world.
        var joint = lamp.Object.Add<FixedJoint>();
        sign.Object.Add<HingeJoint>().ConnectedBody = beam;
        yard.Run(3);
        Assert.True(lamp.Position.Y > 3.9f && sign.Position.Y > 3.9f);

        // Two ways to lose hold: the lamp loses its joint, while the sign keeps its joint but
        // loses the body at the other end.
        joint.Destroy();
        beam.Object.Destroy();
        yard.Run(2);

        // A crate of size 1 rests with its centre at 0.5, so below 1 means it has landed.
        Assert.True(lamp.Position.Y < 1 && sign.Position.Y < 1);
    }

    [Fact]
    public void Falling_dolls_survive_being_copied_switched_and_taken_apart_at_random()
    {
        using var yard = new Yard();
        for (var frame = 0; frame < 1500; frame++)
        {
            if (frame % 100 == 0)
            {
                // Caps the bodies at 40 before another doll adds its eleven; otherwise the copies
                // made in Meddle would let the scene grow on and on.
                Scene.FindAll<Rigidbody>().Skip(40).ToList().ForEach(body => body.Object.Destroy());
                GoLimp(Ragdoll(Rng.InsideUnitSphere + Vector3.UnitY));
            }

            var bodies = Scene.FindAll<Rigidbody>().ToList();
            if (bodies.Count > 0)
            {
                Meddle(bodies[Rng.Range(0, bodies.Count)], bodies[Rng.Range(0, bodies.Count)]);
            }

            yard.Step();
            // Bodies whose collider was switched off or made a trigger fall through the floor and
            // keep gaining speed, so those below -1 are left out.
            Assert.All(bodies.Where(body => body.Position.Y > -1), body => Assert.InRange(body.Velocity.Length(), 0, 100));
        }

        // Makes one random change between two steps. Both arguments can be the same body, so a
        // collider may be told to ignore itself, and the three points given to the convex collider
        // form a flat triangle without volume.
        static void Meddle(Rigidbody body, Rigidbody other)
        {
            var collider = body.Get<Collider>()!;
            Action[] changes =
            [
                () => body.IsKinematic ^= true,
                () => body.Frozen = Rng.Value < 0.5f ? FrozenAxes.All : FrozenAxes.None,
                () => body.Destroy(),
                () => body.Get<Joint>()?.Destroy(),
                () => body.MovePosition(body.Position + (Rng.InsideUnitSphere * 0.05f)),
                () => body.Transform.SetParent(null),
                () => body.Transform.Root.Object.Copy(body.Transform.Root.Position + Vector3.UnitX, Quaternion.Identity, null),
                () => body.Object.SetActive(Rng.Value < 0.8f),
                () => body.Object.Add<ConvexCollider>().SetPoints([Vector3.Zero, Vector3.UnitX * 0.2f, Vector3.UnitY * 0.2f]),
                () => collider.Enabled ^= true,
                () => collider.IsTrigger ^= true,
                () => collider.Ignore(other.Get<Collider>()!),
            ];
            changes[Rng.Range(0, changes.Length)]();
        }
    }

    [Fact]
    public void A_tumble_repeats_exactly()
    {
        // Builds a fresh world for each run and drops four dolls that overlap in plan, so they
        // land on one another. The positions are copied into a list before the yard is disposed,
        // and are compared without tolerance.
        static List<Vector3> Tumble()
        {
            using var yard = new Yard();
            var dolls = Enumerable.Range(0, 4).Select(i => Ragdoll(new Vector3(i * 0.2f, i * 2, 0))).ToList();
            dolls.ForEach(GoLimp);
            yard.Run(3);
            return [.. dolls.SelectMany(doll => doll.GetAllInChildren<Rigidbody>()).Select(body => body.Position)];
        }

        Assert.Equal(Tumble(), Tumble());
    }
}
