/*
 * Holds the physics queries against answers worked out without them: a hand-computed surface point
 * for four shapes, and a plain search through 300 random balls. A last test runs queries and steps
 * together and measures the bytes allocated on its thread. Each test builds its own Yard first,
 * since the static helpers put their objects into the scene that it sets up.
 */
using Quenlar.Engine.Physics;
using static Quenlar.Engine.Tests.Physics.Yard;

namespace Quenlar.Engine.Tests.Physics;

public class QueryTests
{
    [Theory]
    [InlineData(typeof(BoxCollider), 1.5f)]
    [InlineData(typeof(SphereCollider), 1.5f)]
    [InlineData(typeof(CapsuleCollider), 1.5f)]
    [InlineData(typeof(ConvexCollider), 3)]
    public void Each_shape_follows_the_turn_and_scale_of_its_parent(Type type, float reach)
    {
        using var yard = new Yard();
        // The centre ends at (0, 12, 10): the parent's height of 10 plus the local 1 times the Y
        // scale of 2. The yaw of 90 turns local X towards the eye, so the X scale of 3 sets the
        // reach: 0.5 * 3 = 1.5 for the first three shapes, and 1 * 3 = 3 for the convex one, whose
        // farthest point is UnitX.
        var parent = At("Parent", new Vector3(0, 10, 10)).Transform;
        var collider = (Collider)new SceneObject("Shape", parent).Add(type);
        collider.Center = Vector3.UnitY;
        (collider as ConvexCollider)?.SetPoints([.. Enumerable.Range(0, 2000).Select(_ => Rng.OnUnitSphere * 0.9f), Vector3.UnitX]);
        // Stepping once before the parent changes means the next step has to update a shape the
        // physics already knows, not just build a new one.
        yard.Step();
        (parent.LocalScale, parent.EulerAngles) = (new Vector3(3, 2, 1), new Vector3(0, 90, 0));
        yard.Step();

        var (eye, surface) = (new Vector3(0, 12, 0), new Vector3(0, 12, 10 - reach));
        // The direction has length 5, so the hit point must not depend on a unit vector being
        // passed.
        Assert.True(PhysicsQuery.Raycast(eye, Vector3.UnitZ * 5, out var hit, float.PositiveInfinity, LayerMask.All));
        AssertNear(surface, hit.Point);
        Assert.True(hit.Normal.Z < -0.5f);
        AssertNear(surface, collider.ClosestPoint(eye));
        Assert.Equal(surface.Z, collider.Bounds.Min.Z, 0.02f);
        // Ends 0.1 short of the surface: with a reach of 1.5 the surface is 8.5 away and the ray
        // is 8.4 long.
        Assert.False(PhysicsQuery.Raycast(eye, Vector3.UnitZ, out _, 9.9f - reach, LayerMask.All));
        // Starts at the centre of the shape, and a ray must not hit the shape it starts in.
        Assert.False(PhysicsQuery.Raycast(new Vector3(0, 12, 10), Vector3.UnitY, out _, 100, LayerMask.All));
    }

    [Fact]
    public void Rays_and_overlaps_agree_with_trying_every_ball()
    {
        using var yard = new Yard();
        // The floor is missing from the list of balls, so a ray or overlap that met it would spoil
        // the comparison.
        yard.Floor.Enabled = false;
        var balls = Enumerable.Range(0, 300).Select(i => At("Ball", Vector3.Zero).Add<SphereCollider>(ball =>
            (ball.Radius, ball.IsTrigger, ball.Object.Layer) = (Rng.Range(0.2f, 5), i % 5 == 0, i % 7 == 0 ? 1 : 0))).ToList();
        var (hits, found) = (new RayHit[3], new List<Collider>());
        // The third mask takes layers 0, 1 and 3 and leaves out 2; balls are moved among layers 0
        // to 3 below.
        LayerMask[] masks = [LayerMask.Of("Default"), new(1 << 1), new(0b1011), LayerMask.All];

        for (var round = 0; round < 200; round++)
        {
            // Even rounds crowd the balls into a span of 40, odd rounds spread them over 400 in X.
            var (span, hitTriggers, mask) = (new Vector3(round % 2 == 0 ? 40 : 400, 3, 40), round % 3 == 0, masks[round % masks.Length]);
            balls.ForEach(ball => (ball.Transform.Position, ball.Enabled) = (Rng.InsideUnitSphere * span, Rng.Value < 0.9f));
            balls.Where(_ => Rng.Value < 0.1f).ToList().ForEach(ball => ball.Object.Layer = Rng.Range(0, 4));
            // No step runs in this loop, so this call stands between the direct changes to the
            // balls and the queries that must see them.
            PhysicsQuery.Sync();
            var (origin, direction) = (Rng.InsideUnitSphere * span, (Rng.OnUnitSphere * span).Normalized());
            var seen = balls.Where(ball => ball.Enabled && (mask.Bits & (1 << ball.Object.Layer)) != 0 && (hitTriggers || !ball.IsTrigger)).ToList();

            var count = PhysicsQuery.Raycast(origin, direction, hits, 1000, mask, hitTriggers);
            PhysicsQuery.OverlapSphere(origin, 6, found, mask, hitTriggers);

            // Entry is negative for a ball around or behind the origin and NaN for one the ray
            // misses; neither is above 0, so both drop out. Three are taken because the hit buffer
            // holds three.
            Assert.Equal(seen.Where(ball => Entry(ball) > 0).OrderBy(Entry).Take(3), hits.Take(count).Select(hit => hit.Collider));
            // The comparison is ordered, so overlaps must come in the order the balls were
            // created, with nothing left in the reused list from the round before.
            Assert.Equal(seen.Where(ball => Vector3.Distance(origin, ball.Transform.Position) < 6 + ball.Radius), found);

            // Distance along the ray to where it enters the ball: the centre's projection less
            // half the chord. For radius 5 and a centre 10 ahead and 3 aside, that is 10 - sqrt(25
            // - 9) = 6. It holds only for a unit direction.
            float Entry(SphereCollider ball)
            {
                var offset = ball.Transform.Position - origin;
                var miss = Vector3.Cross(offset, direction).LengthSquared();
                return Vector3.Dot(offset, direction) - MathF.Sqrt((ball.Radius * ball.Radius) - miss);
            }
        }
    }

    [Fact]
    public void Rays_and_steps_with_triggers_allocate_nothing_once_warm()
    {
        using var yard = new Yard();
        var zone = Box("Zone", new Vector3(0, 1, 2), new Vector3(20, 2, 1), isTrigger: true);
        Box("Wall", new Vector3(0, 1, 5), new Vector3(20, 2, 1));
        var (walker, guard) = (Walker(Vector3.Zero), Ragdoll(new Vector3(3, 0, 0)));
        var (hits, found) = (new RayHit[3], new List<Collider>());

        // Walks out for 120 frames and back for 120, so each call covers about the same ground and
        // meets the same triggers as the one before.
        void Pace()
        {
            for (var frame = 0; frame < 240; frame++)
            {
                walker.Velocity = new Vector3(0, 0, frame < 120 ? 3 : -3);
                guard.Transform.Position = walker.Position with { X = 3 };
                PhysicsQuery.Raycast(Vector3.UnitY, Vector3.UnitZ, hits, 20, LayerMask.All, hitTriggers: true);
                PhysicsQuery.OverlapSphere(zone.Transform.Position, 3, found, LayerMask.All);
                yard.Step();
            }
        }

        Pace();
        Pace();
        // The two calls before this let buffers grow to their working size. The counter covers the
        // current thread alone, so tests running beside this one don't disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pace();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
