/*
 * Runs agents on small navigation surfaces and checks where they are after a set time. The
 * surfaces come from Yard or, for the guard, from prefab text in the TestHost. Setting Destination
 * gives an agent its goal, and host.Run or host.Step then moves it on, at sixty frames a second.
 * The tests read positions, velocities and allocated bytes between those calls.
 */
using Quenlar.Engine.Navigation;
using Quenlar.Engine.Physics;

namespace Quenlar.Engine.Tests.Navigation;

public sealed class NavAgentTests
{
    [Fact]
    public void An_agent_walks_at_its_speed_facing_ahead_and_can_be_halted()
    {
        using var host = new TestHost();
        var agent = new Yard(20, 20).Agent(Vector3.Zero, new Vector3(8, 0, 0));

        host.Run(1);
        Assert.Equal(agent.Speed, agent.Velocity.X, 0.01f);
        Assert.Equal(1, agent.Transform.Forward.X, 0.01f);

        agent.IsStopped = true;
        var haltedAt = agent.Transform.Position;
        host.Run(1);
        Assert.Equal((haltedAt, Vector3.Zero), (agent.Transform.Position, agent.Velocity));

        agent.IsStopped = false;
        // A destination that is not finite is refused with one error and the last good one is
        // kept, so the agent still arrives at (8, 0, 0).
        agent.Destination = new Vector3(float.NaN);
        Assert.Single(host.TakeErrors());
        host.Run(2);
        Assert.Equal((new Vector3(8, 0, 0), Vector3.Zero), (agent.Transform.Position, agent.Velocity));
    }

    [Fact]
    public void An_agent_waits_at_a_door_and_goes_on_when_it_is_gone()
    {
        using var host = new TestHost();
        var yard = new Yard(4, 20);
        var door = yard.Obstacle(Vector3.Zero, 4, 1);
        var agent = yard.Agent(new Vector3(0, 0, -3), new Vector3(0, 0, 3));

        // The door fills the width of the yard with its near face at z -0.5, and the agent stops
        // 0.35 short of it. It keeps its destination while it waits, so removing the door is
        // enough to send it on.
        host.Run(3);
        Assert.Equal(-0.85f, agent.Transform.Position.Z, 0.01f);

        door.Object.Destroy();
        host.Run(3);
        Assert.Equal(3, agent.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void Agents_who_meet_head_on_in_a_corridor_pass_without_touching()
    {
        using var host = new TestHost();
        var yard = new Yard(2, 20);
        var (south, north) = (new Vector3(0, 0, -5), new Vector3(0, 0, 5));
        var (first, second) = (yard.Agent(south, north), yard.Agent(north, south));

        // The distance is checked in each frame, because agents that walked through one another
        // would still end in the right places.
        for (var frame = 0; frame < 240; frame++)
        {
            host.Step();
            Assert.True(Vector3.Distance(first.Transform.Position, second.Transform.Position) > first.Radius + second.Radius);
        }

        Assert.Equal((north, south), (first.Transform.Position, second.Transform.Position));
    }

    [Fact]
    public void A_guard_whose_body_shares_his_velocity_walks_round_a_standing_one_and_arrives_on_time()
    {
        using var host = new TestHost(
            ("Guard.prefab", """
                Rigidbody: { frozen: [RotationX, RotationY, RotationZ] }
                CapsuleCollider: { center: [0, 0.8, 0], radius: 0.3, height: 1.6 }
                NavAgent: { speed: 2 }
                """),
            ("Level.prefab", """
                NavSurface: {}
                NavFloor: [10, 20]
                BoxCollider: { center: [0, -0.5, 0], size: [10, 1, 20] }
                children:
                  Walker: { from: Guard, at: [0, 0, -4] }
                  Sentry: { from: Guard, NavAgent: { enabled: false } }
                """));
        var level = Assets.Load<SceneObject>("Level")!.Copy(null).Transform;
        var walker = level.Find("Walker")!.Object.Get<NavAgent>()!;
        var body = walker.Get<Rigidbody>()!;
        walker.Destination = new Vector3(0, 0, 4);

        var frames = 0;
        for (; frames < 600 && Vector3.Distance(walker.Transform.Position, walker.Destination) > 0.01f; frames++)
        {
            host.Step();
            // The body gets the agent's own velocity after each step. If the two motions added up,
            // the walker would cover the 8 units in about half the time, so the lower bound of 240
            // frames, 4 seconds at speed 2, guards against that.
            body.Velocity = walker.Velocity;
        }

        Assert.InRange(frames, 240, 270);
        // The sentry stands at the origin, on the straight line between start and goal, and may
        // not be pushed aside by 0.02.
        Assert.True(level.Find("Sentry")!.Position.Length() < 0.02f);
    }

    [Fact]
    public void A_crowd_that_keeps_replanning_allocates_nothing()
    {
        using var host = new TestHost();
        var yard = new Yard(30, 30);
        yard.Obstacle(Vector3.Zero, 6, 2);
        var agents = Enumerable.Range(0, 100).Select(i => yard.Agent(new Vector3(i % 20 - 10, 0, -5 - i / 20), Vector3.Zero)).ToArray();
        long Chase()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
            {
                foreach (var agent in agents)
                {
                    agent.Destination = new Vector3(frame / 20f, 0, 12);
                }

                host.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first chase lets buffers grow and methods compile, so that the second counts only
        // what a warm crowd allocates.
        Chase();
        Assert.Equal(0, Chase());
    }
}
