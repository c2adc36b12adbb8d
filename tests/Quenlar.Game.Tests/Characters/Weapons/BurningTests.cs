/*
 * Checks damage dealt over time by an igniter on a guard, by the hero's flamethrower and by a
 * laser on the hero. Each test starts the burning, runs the game past its end, and then compares
 * the health left or looks for remains in the level.
 */
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons.Burning;

namespace Quenlar.Game.Tests.Characters.Weapons;

public sealed class BurningTests
{
    /// <summary>
    /// The 30 is the total for the whole burn, not for each tick: 100 - 30 = 70. A duration of zero
    /// deals nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 70)]
    [InlineData(0, 100)]
    public void One_ignition_deals_its_whole_damage_over_its_time(float duration, float healthLeft)
    {
        using var game = ShootingRange.Open(
            "None", "Guard: { from: Dummy, at: [5, 0, 9], with: { health: 100 }, IgniterComponent: { damageDelay: 1 } }");

        game.Figure("Guard").Get<IgniterComponent>()!.TryDamage(30, duration);
        game.Run(5);

        Assert.Equal(healthLeft, game.HealthOf("Guard"), 0.01f);
    }

    [Fact]
    public void A_guard_killed_by_the_flame_is_burnt_away_and_the_flame_goes_out()
    {
        using var game = ShootingRange.Open("Flamethrower", "Guard: { from: Dummy, at: [0, 0, 3] }");
        var guard = game.Figure("Guard");

        game.RunUntil(() => !guard.IsAlive, seconds: 2);
        // Death alone doesn't remove the body; it must be gone only after the further second
        // below.
        Assert.True(guard.Object.ActiveSelf);
        game.Run(1);

        Assert.False(guard.Object.ActiveSelf);
        Assert.DoesNotContain(game.Level.GetAllInChildren<ParticleSystem>(), effect => effect.Name is "FlameJet" or "Burning");
    }

    [Fact]
    public void A_laser_scorches_at_its_rate_for_its_time()
    {
        using var game = ShootingRange.Open("None", "");
        var health = game.Hero.CharacterVitalityController.HealthVitality;

        // Here the damage is a rate: 20 a second for 2 seconds takes 40. The run lasts 3 seconds,
        // so burning on too long would take more.
        game.Hero.GetInChildren<LaserIgniterComponent>()!.StartIgnition(new() { DamageType = DamageType.Obstacle, Damage = 20 }, 2);
        game.Run(3);

        Assert.Equal(health.StartValue - 40, health.CurrentValue, 0.01f);
    }
}
