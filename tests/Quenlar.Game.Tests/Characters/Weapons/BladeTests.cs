/*
 * Checks the blades that characters carry, throw or run into: spinning katanas, the knife, flying
 * blades and a slicing trap. Most tests open a shooting range with a weapon for the hero and
 * dummies at set distances, wait for the attack or the flight to begin, and then look at who was
 * cut and what state the weapon is left in. The waits matter, since a check made before the attack
 * has begun would prove nothing.
 */
using Quenlar.Game.Characters.Weapons.Blades;
using Quenlar.Game.Characters.Weapons.FlyingBlades;

namespace Quenlar.Game.Tests.Characters.Weapons;

public sealed class BladeTests
{
    [Theory]
    [InlineData("Katana", 1.3f, true)]
    [InlineData("Katana", 1.95f, false)]
    [InlineData("TwinBlades", 1.8f, true)]
    public void The_spin_cuts_in_two_a_guard_within_the_blades_reach(string weapon, float distance, bool isCut)
    {
        // The distance is written with a decimal point in every culture. With a comma, 1.95 would
        // become 1,95 and read as two numbers in the list.
        using var game = ShootingRange.Open(weapon, FormattableString.Invariant($"Guard: {{ from: Dummy, at: [0, 0, {distance}] }}"));
        var katana = game.Hero.WeaponController.KatanaWeapon!;

        // The spin starts in all three cases, even at 1.95 m where the katana cannot reach: it
        // begins farther out than it cuts.
        game.RunUntil(() => katana.IsAttack, seconds: 1);
        game.Run(1);

        Assert.Equal(isCut ? 1 : 0, game.Cuts());
        Assert.Equal(!isCut, game.Figure("Guard").IsAlive);
        // The spin ends once the guard is dead, and goes on while he lives.
        Assert.Equal(!isCut, katana.IsAttack);
    }

    [Fact]
    public void Changing_weapon_in_the_middle_of_a_spin_leaves_no_blade_behind()
    {
        using var game = ShootingRange.Open("TwinBlades", "Guard: { from: Dummy, at: [0, 0, 2.6] }");
        var katana = game.Hero.WeaponController.KatanaWeapon!;
        game.RunUntil(() => katana.IsAttack, seconds: 1);

        game.Equip("Pistol");
        game.Step();

        Assert.False(katana.IsAttack);
        // Looks through the whole level, not just the hero, so a blade left anywhere in it would
        // be found.
        Assert.Empty(game.Level.GetAllInChildren<SliceWeapon>());
    }

    [Fact]
    public void A_knife_kill_slows_time_for_a_moment()
    {
        using var game = ShootingRange.Open("Dagger", "Guard: { from: Dummy, at: [0, 0, 1.3] }");

        game.RunUntil(() => Time.Scale < 0.5f, seconds: 1);
        // Waiting first for the slow time and then for exactly 1 shows that the scale dips and
        // comes back.
        game.RunUntil(() => Time.Scale == 1, seconds: 2);

        Assert.False(game.Figure("Guard").IsAlive);
    }

    [Fact]
    public void A_knife_attack_whose_victim_is_gone_does_nothing()
    {
        using var game = ShootingRange.Open("Dagger", "Guard: { from: Dummy, at: [0, 0, 1.3] }");
        var holder = game.Hero.WeaponController;
        holder.CurrentWeapon!.OnFire += () => Assert.Fail("The knife struck.");
        game.RunUntil(() => holder.CurrentTarget is not null, seconds: 1);

        // The target is taken but not yet struck. The attack is then started by hand, so that it
        // runs with its victim already dead.
        game.Kill("Guard");
        game.Run(0.5f);
        holder.PrepareFire(0);
        game.Run(0.5f);

        // A knife kill slows time, so a scale of 1 is a second sign that nothing was struck.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("FlyingBlade")]
    [InlineData("SteeredBlade")]
    public void A_flying_blade_cuts_through_a_row_of_guards_and_breaks_on_a_wall(string weapon)
    {
        using var game = ShootingRange.Open(weapon, """
            Near: { from: Dummy, at: [0, 0, 4] }, Far: { from: Dummy, at: [0, 0, 7] }, Wall: { at: [0, 1, 10], BoxCollider: [9, 2, 1] }
            """);
        var blade = game.Hero.WeaponController.CurrentWeapon!;

        game.RunUntil(() => !blade.Object.ActiveSelf, seconds: 3);

        Assert.Equal(2, game.Cuts());
        Assert.True(game.Hero.IsAlive);
        // The wall is one metre deep about Z = 10, so its near face is at 9.5, and the blade ends
        // close to it.
        Assert.Equal(9.4f, blade.Transform.Position.Z, 0.4f);
    }

    [Fact]
    public void A_drag_steers_the_blade_and_it_flies_straight_again_once_let_go()
    {
        using var game = ShootingRange.Open("SteeredBlade", "Guard: { from: Dummy, at: [0, 0, 4.5] }");
        var blade = (FlightSlicerBase)game.Hero.WeaponController.CurrentWeapon!;
        game.RunUntil(() => blade.IsFlying, seconds: 1);

        game.Finger.Press(new Vector2(200, 400));
        game.Step(2);
        game.Finger.MoveTo(new Vector2(400, 400));
        // A forward X of 0.7 is a turn of about 45 degrees to the right.
        game.RunUntil(() => blade.Transform.Forward.X > 0.7f, seconds: 1.5f);
        game.Finger.Release();
        // Leaves time for the turn to settle, so that the two headings compared below both come
        // from free flight.
        game.Run(1);
        var heading = blade.Transform.Forward;
        game.Run(0.5f);

        Assert.True(Vectors.Angle(heading, blade.Transform.Forward) < 0.5f);
        Assert.InRange(blade.Transform.Position.Y, 0.5f, 1.5f);
    }

    [Fact]
    public void An_enemys_katana_never_spins_and_is_put_away_at_his_death()
    {
        using var game = ShootingRange.Open("None", """
            Friend: { from: Dummy, at: [1, 0, 5] },
            Fencer: { from: Dummy, at: [0, 0, 5], with: { weapon: Weapons/Katana }, children: { Spin: {
              layer: Trigger, SphereCollider: { radius: 2, isTrigger: true }, EnemyKatanaWeapon: { sliceObject: Edge },
              children: { Edge: { active: false, SphereCollider: { radius: 1, isTrigger: true } } } } } }
            """);
        var katana = game.Find<EnemyKatanaWeapon>("Fencer");

        // The friend stands one metre from the fencer, inside the trigger's radius of 2. Once he
        // is registered, the lack of a spin cannot be put down to nobody being near.
        game.RunUntil(() => katana.CollisionCharacters.Contains(game.Figure("Friend")), seconds: 1);
        Assert.False(katana.IsAttack);

        game.Kill("Fencer");
        Assert.False(katana.Object.ActiveSelf);
        Assert.Empty(katana.CollisionCharacters);
    }

    [Fact]
    public void A_blade_cuts_only_while_its_switch_is_on()
    {
        using var game = ShootingRange.Open("None", """
            Saw: { at: [5, 1, 0], BoxCollider: { size: [1, 1, 1], isTrigger: true, enabled: false }, DefaultSlicer: {}, DeathCollision: {} }
            """);
        game.MoveHeroTo(5, 0);
        // The hero stands in the saw's box, but its collider starts disabled.
        Assert.True(game.Hero.IsAlive);

        game.Find<DefaultSlicer>("Saw").SwitchActivity(true);

        // The hero has not moved, so only the switch can have brought the death.
        game.RunUntil(() => !game.Hero.IsAlive, seconds: 1);
    }
}
