/*
 * Fires single bullets down a bare range and checks what they hit, pass through or leave behind.
 * Each test opens its own game with ShootingRange.Open, launches from z 1 at chest height with
 * Fire, lets simulated time pass with Run, RunUntil or Step, and then reads health, positions or
 * active flags. The x given to Fire picks a lane, so shots on different lanes don't disturb each
 * other. Spent bullets go back to a pool, which is why some tests fire a template twice and expect
 * the same instance.
 */
using Quenlar.Game.Characters.Weapons.Bullets;
using Quenlar.Game.Levels.Breakables;

namespace Quenlar.Game.Tests.Characters.Weapons;

public sealed class BulletTests
{
    /// <summary>
    /// Spans x -10 to 10, so it closes the lanes used here, and is 0.2 thick around z 6, which puts
    /// its near face at z 5.9.
    /// </summary>
    private const string Wall = "Wall: { at: [0, 1, 6], BoxCollider: [20, 2, 0.2] }";

    [Fact]
    public void A_bullet_from_the_pool_remembers_nothing_and_a_spent_one_does_no_damage()
    {
        using var game = ShootingRange.Open("None", $"Guard: {{ from: Dummy, at: [3, 0, 3], with: {{ health: 100 }} }}, {Wall}");
        var guard = game.Figure("Guard");

        // Ignoring the guard's collider lets this shot pass him and end on the wall.
        var first = game.Fire("PistolBullet", 3, guard.MovementController.MainCollider);
        game.RunUntil(() => !first.Object.ActiveSelf, seconds: 1);
        // The bullet is already inactive here, so even a direct damage call must leave the health
        // at 100.
        first.TryDamage(guard.Object, guard.CenterPoint.Position, shouldTryDestroy: true);
        Assert.Equal(100, game.HealthOf("Guard"));

        // The pool returns the same instance, now with nothing to ignore. The fall from 100 to 65
        // shows that neither the ignored collider nor the spent state was carried over.
        Assert.Same(first, game.Fire("PistolBullet", 3));
        game.Run(0.3f);
        Assert.Equal(65, game.HealthOf("Guard"));
    }

    [Fact]
    public void A_bullet_flies_on_through_what_it_breaks_and_stops_on_a_shield()
    {
        // Lane 8 has glass before a guard and lane -8 a shield before another. A Dummy has 20
        // health by default and a pistol bullet takes 35, so whoever is reached dies.
        using var game = ShootingRange.Open("None", """
            Glass: { from: Breakables/Glass, at: [8, 0, 2] }, Behind: { from: Dummy, at: [8, 0, 4] },
            Shield: { at: [-8, 1, 3], layer: BulletDestroy, BoxCollider: [1, 2, 0.1], ShieldComponent: {} },
            Covered: { from: Dummy, at: [-8, 0, 4] }
            """);
        var glass = game.Find<BreakableObject>("Glass");

        game.Fire("PistolBullet", 8);
        game.Fire("PistolBullet", -8);
        game.Run(0.5f);

        Assert.True(glass.IsBroken);
        Assert.False(game.Figure("Behind").IsAlive);
        Assert.True(game.Figure("Covered").IsAlive);
    }

    [Fact]
    public void Two_shells_of_one_frame_each_give_their_own_pellets()
    {
        using var game = ShootingRange.Open("None", "Guard: { from: Dummy, at: [3, 0, 2] }");

        // The guard stands in this lane with only 20 health, so he survives only if the pellets
        // take over the shell's ignored collider.
        game.Fire("Shell", 3, game.Figure("Guard").MovementController.MainCollider);
        game.Fire("Shell", -3);
        game.Step();
        // Read one step after firing, while the pellets are still so near their lane that rounding
        // X gives 3 or -3.
        var sides = game.Level.GetAllInChildren<DirectionalBullet>().ConvertAll(pellet => MathF.Round(pellet.Transform.Position.X));
        game.Run(0.5f);

        Assert.Equal((7, 7), (sides.Count(x => x == 3), sides.Count(x => x == -3)));
        Assert.True(game.Figure("Guard").IsAlive);
    }

    [Fact]
    public void A_disc_stops_at_a_wall_until_it_has_cut_someone()
    {
        using var game = ShootingRange.Open(
            "None", $"Near: {{ from: Dummy, at: [3, 0, 3] }}, Far: {{ from: Dummy, at: [3, 0, 8] }}, {Wall}");

        game.Fire("ThrownDisc", 3);
        game.Run(1.5f);
        // Near stands before the wall and Far behind it, so two cuts mean that the disc went
        // through the wall after cutting Near.
        Assert.Equal(2, game.Cuts());

        // Nobody stands in this lane, so the disc reaches the wall without a cut and must end
        // there.
        var again = game.Fire("ThrownDisc", -3);
        game.Run(0.6f);
        Assert.False(again.Object.ActiveSelf);
    }

    [Fact]
    public void A_knife_stays_in_a_wall_and_falls_with_a_body()
    {
        using var game = ShootingRange.Open("None", $"Guard: {{ from: Dummy, at: [3, 0, 3] }}, {Wall}");

        var (inWall, inBody) = (game.Fire("ThrownKnife", -3).Transform, game.Fire("ThrownKnife", 3).Transform);
        game.Run(3);

        // The wall's near face is at 6 - 0.1 = 5.9.
        Assert.Equal(5.9f, inWall.Position.Z, 0.15f);
        Assert.InRange(inBody.Position.Y, -0.1f, 0.6f);
    }

    [Fact]
    public void A_rocket_that_runs_out_in_the_air_blasts_the_guards_near_it()
    {
        // Neither guard stands in the rocket's lane and there is no wall, so only the blast can
        // kill: it must reach 1.5 to the side but not 4.
        using var game = ShootingRange.Open("None", "Near: { from: Dummy, at: [1.5, 0, 11] }, Far: { from: Dummy, at: [-4, 0, 11] }");

        game.Fire("Rocket", 0);
        game.Run(1.2f);

        Assert.False(game.Figure("Near").IsAlive);
        Assert.True(game.Figure("Far").IsAlive);
    }

    [Fact]
    public void A_homing_bullet_waits_for_a_target_and_then_finds_it()
    {
        using var game = ShootingRange.Open("None", "Guard: { from: Dummy, at: [3, 0, 4] }");

        var bullet = (AutoTargetingBullet)game.Fire("HomingBullet", 0);
        game.Run(0.5f);
        // Still at its launch position, since it has no target yet.
        Assert.Equal(1, bullet.Transform.Position.Z);

        bullet.Target = game.Figure("Guard").CenterPoint;
        game.RunUntil(() => game.HealthOf("Guard") < 20, seconds: 2);
    }

    [Fact]
    public void A_guards_rocket_from_the_pool_spares_whoever_its_last_flight_caught()
    {
        using var game = ShootingRange.Open("None", Wall);
        // Puts the hero just beside the spot where a rocket in lane 0 meets the wall.
        game.MoveHeroTo(0.9f, 5.2f);
        var rocket = game.Fire("GuardRocket", 0);
        game.RunUntil(() => !rocket.Object.ActiveSelf, seconds: 3);
        var wounded = game.HeroHealth;
        // He must be hurt yet alive, or a second wound could not show in his health.
        Assert.InRange(wounded, 1, 99);

        // The second flight ends on the wall far from the hero, so his health changes only if the
        // rocket still holds him from its last blast.
        Assert.Same(rocket, game.Fire("GuardRocket", -8));
        game.RunUntil(() => !rocket.Object.ActiveSelf, seconds: 3);

        Assert.Equal(wounded, game.HeroHealth);
    }
}
