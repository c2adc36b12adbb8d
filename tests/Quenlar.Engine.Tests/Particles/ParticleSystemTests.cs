/*
 * Runs particle effects written as prefab text and checks counts, positions, collisions and
 * allocations. Host puts the settings into Effect.prefab, and Spawn loads that and makes the copy
 * under test, so the host has to come first. After that, time passes through host.Run, host.Step
 * or Simulate.
 */
using Quenlar.Engine.Particles;

namespace Quenlar.Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// Counts are taken after 2.5 seconds. The loop of 1 second has burst at 0, 1 and 2, giving 15,
    /// and a rate of 10.5 over 1 second yields 10 whole particles. With lifetimes of 1 to 2 the
    /// burst is already gone.
    /// </summary>
    [Theory]
    [InlineData("burst: 5, lifetime: 9", 5)]
    [InlineData("burst: 5, lifetime: 9, delay: 3", 0)]
    [InlineData("burst: 5, lifetime: 9, loop: true, duration: 1", 15)]
    [InlineData("rate: 10.5, lifetime: 9, duration: 1", 10)]
    [InlineData("rate: 1000, lifetime: 9, maxParticles: 40", 40)]
    [InlineData("burst: 5, lifetime: [1, 2]", 0)]
    [InlineData("burst: 5, lifetime: 9, playOnEnable: false", 0)]
    public void Emission_follows_its_settings(string settings, int expected)
    {
        using var host = Host(settings);
        var system = Spawn();

        host.Run(2.5f);

        Assert.Equal(expected, system.Count);
    }

    [Theory]
    [InlineData("World", 0)]
    [InlineData("Local", 10)]
    public void Particles_fall_and_only_local_ones_follow_the_system(string space, float expectedX)
    {
        using var host = Host($"burst: 1, lifetime: 2, gravity: 10, size: 1, space: {space}");
        var system = Spawn();
        // The particle has to be born before the system moves, or both spaces would start from the
        // new place.
        host.Step();

        system.Transform.Position = new Vector3(10, 0, 0);
        host.Run(1);

        var quad = system.QuadAt(0, Vector3.UnitX, Vector3.UnitY);
        Assert.Equal(expectedX, quad.Center.X, 0.01f);
        // Half of 10 times 1 squared is a fall of 5, and the tolerance leaves room for moving in
        // steps.
        Assert.Equal(-5, quad.Center.Y, 0.3f);
        Assert.Equal(0.5f, quad.Right.X, 0.01f);
    }

    [Fact]
    public void Pausing_simulating_and_stopping_reach_the_children()
    {
        using var host = Host("", "children: { Child: { ParticleSystem: { rate: 10.5, loop: true, lifetime: 3 } } }");
        var system = Spawn();
        var child = system.Transform.GetChild(0).Object.Get<ParticleSystem>()!;
        host.Run(1);

        system.Pause();
        host.Run(5);
        Assert.Equal(10, child.Count);

        // Simulate takes the paused system on by half a second, to 10.5 × 1.5 = 15.75, and leaves
        // it paused.
        system.Simulate(0.5f);
        host.Run(5);
        Assert.Equal(15, child.Count);

        system.Play();
        // Stop ends the emission but lets living particles run out their lifetime of 3, after
        // which the system leaves the world.
        system.Stop();
        host.Run(1);
        Assert.Equal(15, child.Count);
        host.Run(3);
        Assert.Equal(0, ParticleWorld.Current.Systems.Count);
    }

    [Fact]
    public void A_particle_steered_into_a_collider_ends_there()
    {
        using var host = Host(
            "burst: 2, lifetime: 9, endsOn: all", "children: { Goal: { at: [5, 0, 0], SphereCollider: { isTrigger: true } } }");
        var system = Spawn();
        var collisions = 0;
        system.Collided += () => collisions++;
        host.Step();

        var buffer = new Particle[system.MaxParticles];
        var count = system.GetParticles(buffer);
        // Only the first of the two is steered, at over 3 units a frame, so the other has to
        // survive.
        buffer[0].Velocity = new Vector3(200, 0, 0);
        system.SetParticles(buffer.AsSpan(0, count));
        host.Run(1);

        Assert.Equal((1, 1), (system.Count, collisions));
    }

    [Fact]
    public void A_moving_effect_with_a_trail_allocates_nothing_once_warm()
    {
        using var host = Host("rate: 200, ratePerMetre: 5, loop: true, speed: [1, 2], endsOn: all", "TrailRenderer: { time: 0.25 }");
        var system = Spawn();
        var trail = system.Get<TrailRenderer>()!;
        long Fly()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            system.Restart();
            for (var frame = 0; frame < 120; frame++)
            {
                system.Transform.Position += new Vector3(0.2f, 0, 0);
                host.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Fly();
        Assert.Equal(0, Fly());
        // The trail keeps 0.25 seconds, which is 15 frames of 0.2 units, or 3 in length.
        Assert.Equal(3, Vector3.Distance(trail.PointAt(0), trail.PointAt(trail.Count - 1)), 0.05f);

        host.Run(0.3f);
        Assert.True(trail.Count < 2);
    }

    private static TestHost Host(string settings, string more = "") => new(("Effect.prefab", $"ParticleSystem: {{ {settings} }}\n{more}"));

    private static ParticleSystem Spawn() => Assets.Load<ParticleSystem>("Effect")!.Copy(null);
}
