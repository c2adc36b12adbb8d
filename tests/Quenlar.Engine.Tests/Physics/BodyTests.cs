/*
 * Checks rigid bodies, colliders and walkers in a small physics scene. Yard holds the runtime and
 * the floor, and its static helpers, imported here, place crates, balls, boxes and walkers once it
 * exists. A test then runs the yard for a time or until bodies sleep, and looks at positions,
 * velocities, errors or what a PhysicsWitness recorded. Physics takes fifty steps a second against
 * sixty frames, and several expected numbers rest on that.
 */
using Quenlar.Engine.Physics;
using static Quenlar.Engine.Tests.Physics.Yard;

namespace Quenlar.Engine.Tests.Physics;

public class BodyTests
{
    [Fact]
    public void A_dropped_crate_reports_its_impact_once_and_rests_until_the_floor_goes()
    {
        using var yard = new Yard();
        var crate = Crate(new Vector3(0, 2.5f, 0));
        var witness = crate.Object.Add<PhysicsWitness>();

        yard.RunUntil(() => crate.IsSleeping);
        AssertNear(new Vector3(0, 0.5f, 0), crate.Position, 0.05f);
        // A fall of 2 units under ordinary gravity ends at the root of 2 × 9.81 × 2, about 6.3.
        Assert.InRange(witness.LastContact.RelativeSpeed, 6, 6.6f);
        Assert.InRange(witness.LastContact.Point.Y, -0.15f, 0.05f);
        AssertNear(Vector3.UnitY, witness.LastContact.Normal);

        // Switching the floor off has to wake the sleeping crate. The exact list below also shows
        // that resting brought no second touch.
        yard.Floor.Enabled = false;
        yard.Run(1);
        Assert.True(crate.Position.Y < -3);
        Assert.Equal(["touch Floor", "part Floor"], witness.Heard);
    }

    [Fact]
    public void Layers_and_ignored_pairs_let_even_resting_bodies_through()
    {
        using var yard = new Yard();
        var (ghost, ignored, plain) = (Crate(new Vector3(-3, 0.5f, 0)), Crate(new Vector3(3, 0.5f, 0)), Crate(new Vector3(0, 0.5f, 0)));
        // The bodies must be asleep before the rules change, to show that contacts already at rest
        // are dropped. The plain crate proves that the floor still holds others.
        yard.RunUntil(() => ghost.IsSleeping && ignored.IsSleeping);

        ghost.Object.Layer = Layers.IndexOf("Ghost");
        yard.Floor.Ignore(ignored.Get<Collider>()!);
        yard.Run(1);

        Assert.True(ghost.Position.Y < -3 && ignored.Position.Y < -3);
        AssertNear(new Vector3(0, 0.5f, 0), plain.Position);
    }

    [Fact]
    public void Forces_last_one_step_impulses_act_at_once_and_frozen_axes_take_neither()
    {
        using var yard = new Yard();
        var crate = Crate(new Vector3(0, 5, 0));
        (crate.Mass, crate.AngularDrag, crate.Frozen) = (2, 0, FrozenAxes.PositionY | FrozenAxes.RotationX);

        // The impulse changes the velocity at once, without a step, by 4 / 2 = 2, while the frozen
        // y takes nothing.
        crate.AddForce(new Vector3(4, 4, 0), ForceMode.Impulse);
        AssertNear(new Vector3(2, 0, 0), crate.Velocity);
        // The force works for one step of 0.02 seconds: 100 / 2 × 0.02 = 1. The torque meets the
        // inertia of a unit cube of mass 2, which is 1/3, so the spin is 50 × 0.02 × 3 = 3.
        crate.AddForce(new Vector3(0, 0, 100));
        crate.AddTorque(new Vector3(50, 50, 0));
        yard.Run(0.5f);

        AssertNear(new Vector3(2, 0, 1), crate.Velocity);
        AssertNear(new Vector3(0, 3, 0), crate.AngularVelocity);
        Assert.Equal(5, crate.Position.Y, 0.001f);
    }

    [Fact]
    public void A_walker_slides_along_a_wall_and_climbs_a_ramp()
    {
        using var yard = new Yard();
        Box("Wall", new Vector3(1, 1, 0), new Vector3(1, 6, 40));
        At("Ramp", new Vector3(0, 0, 5)).Add<ConvexCollider>().SetPoints(
            [new(-2, 0, 0), new(2, 0, 0), new(-2, 0, 6), new(2, 0, 6), new(-2, 2, 6), new(2, 2, 6)]);
        var walker = Walker(Vector3.Zero);

        // The wall's face is at x 0.5 and holds the walker near 0.15, while his motion along z
        // goes on at almost full speed. The ramp then starts at z 5 and rises 2 over 6.
        yard.Walk(walker, new Vector3(4, 0, 4), seconds: 1);
        AssertNear(new Vector3(0.15f, 0, 3.9f), walker.Position, 0.15f);
        yard.Walk(walker, new Vector3(0, 0, 4), seconds: 1.5f);

        Assert.InRange(walker.Position.Y, 0.9f, 2);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    public void A_walker_stands_on_a_deck_only_while_its_middle_is_over_it_and_crosses_the_joins_of_its_boards(float pastTheEdge)
    {
        using var yard = new Yard();
        // The boards' tops are at y 2, they join at z 2, and the deck ends at z 6.
        Box("Board", new Vector3(0, 1.5f, 0), new Vector3(4, 1, 4));
        Box("Board", new Vector3(0, 1.5f, 4), new Vector3(4, 1, 4));
        var walker = Walker(new Vector3(0, 2, 2.1f));
        yard.Run(1);
        Assert.Equal(2, walker.Position.Y, 0.02f);

        yard.Walk(walker, new Vector3(0, 0, -4), seconds: 0.5f);
        yard.Walk(walker, new Vector3(0, 0, 4), seconds: 0.5f);
        AssertNear(new Vector3(0, 2, 2.1f), walker.Position, 0.1f);

        // Its round foot is wider than what it stands on, and would seem to hold it up over the water.
        walker.Transform.Position = new Vector3(0, 2, 6 + pastTheEdge);
        yard.Run(1);
        Assert.True(walker.Position.Y < 1, $"still up at {walker.Position}");
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 1.5f)]
    [InlineData(0, -1.5f)]
    public void A_walker_parented_to_a_moving_platform_rides_it_and_walks_on_it(float sideways, float upward)
    {
        using var yard = new Yard();
        var platform = Box("Platform", new Vector3(0, 20, 0), new Vector3(4, 1, 8)).Transform;
        var walker = Walker(new Vector3(0, 20.5f, 0));
        yard.Run(2);
        walker.Transform.SetParent(platform);
        yard.Runtime.AddPass(FramePhase.Tweens, () => platform.Position += new Vector3(sideways, upward, 0) * Time.DeltaTime);

        yard.Run(3);
        // The platform's top is half a unit above its centre, hence the local y of 0.5. A rider
        // who lagged or slipped would show as a change in the local position.
        AssertNear(new Vector3(0, 0.5f, 0), walker.Transform.LocalPosition, 0.03f);
        yard.Walk(walker, new Vector3(0, 0, 3), seconds: 1);
        yard.Run(1);

        AssertNear(new Vector3(0, 0.5f, 2.9f), walker.Transform.LocalPosition, 0.15f);
    }

    [Fact]
    public void A_collider_moved_without_a_body_shoves_a_sleeping_crate()
    {
        using var yard = new Yard();
        var crate = Crate(new Vector3(0, 0.5f, 2));
        var glove = Box("Glove", new Vector3(0, 0.5f, 0), Vector3.One).Transform;
        yard.RunUntil(() => crate.IsSleeping);

        // The glove's front goes from z 0.5 to 3.5, so a crate of size 1 pushed ahead of it ends
        // near z 4.
        yard.Runtime.AddPass(FramePhase.Tweens, () => glove.Position += Vector3.UnitZ * 3 * Time.DeltaTime);
        yard.Run(1);

        Assert.True(crate.Position.Z > 3.7f, $"{crate.Position}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Motion_at_fifty_steps_is_even_from_frame_to_frame(bool isKinematic)
    {
        using var yard = new Yard();
        var ball = Ball(Vector3.UnitY);
        (ball.IsKinematic, ball.UseGravity, ball.Velocity) = (isKinematic, false, new Vector3(6, 0, 0));
        if (isKinematic)
        {
            var x = 0f;
            yard.Runtime.AddPass(FramePhase.Simulation, () => ball.MovePosition(new Vector3(x += 6 * Time.PhysicsStep, 1, 0)));
        }

        yard.Step(5);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.Position.X;
            ball.Transform.Rotate(new Vector3(0, 5, 0));
            yard.Step();
            // At 6 units a second a step covers 0.12 but a frame 0.1, so bare step positions would
            // move by 0.12 in some frames and by nothing in others. Turning the ball by hand in
            // between must not upset the even motion either.
            Assert.Equal(0.1f, ball.Position.X - before, 0.002f);
        }
    }

    [Fact]
    public void A_fast_ball_hits_a_thin_wall_at_its_full_speed()
    {
        using var yard = new Yard();
        var wall = Box("Wall", new Vector3(0, 1, 5), new Vector3(4, 4, 0.05f)).Object.Add<PhysicsWitness>();
        var ball = Ball(Vector3.UnitY);
        // At 80 the ball covers 1.6 in a step, 32 times the wall's thickness, so a test of its end
        // positions alone could miss the wall.
        ball.Velocity = new Vector3(0, 0, 80);

        yard.Run(0.3f);

        Assert.True(ball.Position.Z < 5);
        Assert.Equal(80, wall.LastContact.RelativeSpeed, 1f);
    }

    [Fact]
    public void A_buried_body_comes_out_no_faster_than_its_limit()
    {
        using var yard = new Yard();
        var ball = Ball(new Vector3(0, 0.1f, 0), radius: 0.5f);
        ball.MaxDepenetrationVelocity = 0.1f;

        yard.Run(1);
        // The ball starts 0.4 deep and may rise by only about 0.1 in the first second, to 0.2.
        Assert.InRange(ball.Position.Y, 0.1f, 0.22f);
        ball.MaxDepenetrationVelocity = 10;
        yard.Run(1);

        AssertNear(new Vector3(0, 0.5f, 0), ball.Position);
    }

    [Fact]
    public void Values_that_are_not_finite_are_refused_by_name_and_do_not_spread()
    {
        using var yard = new Yard();
        var (lower, upper) = (Crate(new Vector3(0, 0.5f, 0)), Crate(new Vector3(0, 1.5f, 0)));
        var bad = new Vector3(float.NaN, float.PositiveInfinity, 0);

        (lower.Velocity, lower.AngularVelocity, lower.Mass, lower.Transform.Position) = (bad, bad, float.NaN, bad);
        lower.AddForce(bad);
        lower.AddTorque(bad, ForceMode.Impulse);
        lower.MovePosition(bad);
        yard.Run(1);

        // Four assignments and three calls are refused, with one error each. The upper crate rests
        // on the lower one, so it would be disturbed if a bad value had got through.
        Assert.Equal(7, yard.TakeErrors().Count(error => error.Contains("Crate")));
        AssertNear(new Vector3(0, 1.5f, 0), upper.Position, 0.05f);
    }
}
