/*
 * Puts traps into small levels and checks whom they hurt, when they stop and what they leave
 * behind. Each test writes its level as text, with positions chosen so that the distances decide
 * the outcome, then walks the hero in and out or warps a guard into place. Health is read just
 * before the stretch under test, so a drop, or its absence, belongs to that stretch. Waits with a
 * limit in seconds also check that an effect comes in time.
 */
using MonetizationFramework.SoundManager;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons.Bullets;
using Quenlar.Game.Levels.Breakables;
using Quenlar.Game.Levels.Doors;
using Quenlar.Game.Levels.Movers;
using Quenlar.Game.Levels.Traps;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Levels.Traps;

public class TrapTests
{
    // Far from the hero and facing away, so that only traps touch it.
    private const string Bystander = "Bob: { from: Characters/Guard, at: [12, 0, 0], rotation: 90 }";

    /// <summary>
    /// The two numbers are the place beside the trap where it strikes. The hero takes it at the
    /// copy at -8 and the guard at the copy at 12, so both stand in the same spot relative to their
    /// trap.
    /// </summary>
    [Theory]
    [InlineData("Spikes", 0, 0)]
    [InlineData("Laser", 1.5f, 0)]
    [InlineData("SteadyLaser", 1.5f, 0)]
    [InlineData("MovingBlade", 2, 0)]
    [InlineData("Pendulum", 0, 0)]
    [InlineData("BoxingGlove", 0, 2.5f)]
    public void These_traps_hurt_the_hero_and_no_guard(string trap, float x, float z)
    {
        using var game = TestGame.InLevel($$"""
            children:
              Trap: { from: Traps/{{trap}}, copies: [[-8, 0, 0], [12, 0, 0]] }
              Bob: { from: Characters/Guard, at: [{{12 + x}}, 0, {{z}}], rotation: 90 }
            """);
        var health = game.HeroHealth;

        game.MoveHeroTo(x - 8, z);
        game.Run(3.3f);

        Assert.True(game.HeroHealth <= health - 20);
        Assert.True(game.IsUnhurt("Bob"));
    }

    [Fact]
    public void Spikes_are_harmless_while_down_and_a_laser_burns_on()
    {
        using var game = TestGame.InLevel("children: { S: { from: Traps/Spikes, at: [5, 0, 0] }, L: { from: Traps/SteadyLaser, at: [-6, 0, 0] } }");
        var (spikes, health) = (game.Find<DamageTrigger>("S"), game.HeroHealth);
        game.RunUntil(() => spikes.IsActive);
        // Waiting for the spikes to rise and then to sink puts the hero on them at the start of
        // their rest, so the second he spends there fits into it.
        game.RunUntil(() => !spikes.IsActive);

        game.MoveHeroTo(5, 0);
        game.Run(1);
        Assert.Equal(health, game.HeroHealth);

        game.MoveHeroTo(-4.5f, 0);
        game.MoveHeroTo(0, 0);
        // Health is read after the hero has left the beam, so what he loses in the next two
        // seconds is the burning he carried away.
        health = game.HeroHealth;
        game.Run(2);
        Assert.True(game.HeroHealth < health);
    }

    [Fact]
    public void A_switch_stops_its_traps_and_movers_for_good_and_opens_its_doors()
    {
        using var game = TestGame.InLevel("""
            children:
              S: { from: Traps/Spikes, at: [5, 0, 0] }
              Saw: { from: Traps/MovingBlade, at: [5, 0, 5] }
              Gate: { from: Levels/Parts/ButtonDoor, at: [0, 0, 9] }
              Lever: { from: Traps/Switch, at: [-3, 0, 0], with: { traps: [S, Saw/Blade], movers: [Saw], doors: [Gate] } }
            """);
        var (blade, health) = (game.Find<DamageTrigger>("Blade").Transform, game.HeroHealth);

        game.MoveHeroTo(-3, 0);
        // The blade's place is read once the lever has been pressed. The hero then walks to that
        // very spot and on to the spikes, and neither may cost him health.
        var stop = blade.Position;
        game.MoveHeroTo(stop.X, stop.Z);
        game.MoveHeroTo(5, 0);
        game.Run(4);

        Assert.Equal((health, stop), (game.HeroHealth, blade.Position));
        // The door counts as open when its trigger is disabled, and the wire must have changed to
        // its dead material.
        Assert.False(game.Find<ButtonDoorTrigger>("Gate").TriggerCollider.Enabled);
        Assert.Equal("WireDead", game.Find<MeshRenderer>("Wire").Material?.Name);
    }

    [Fact]
    public void A_kill_zone_kills_anyone_who_steps_in_but_not_on_its_rim()
    {
        using var game = TestGame.InLevel($$"""children: { {{Bystander}}, Pool: { from: Traps/KillZone, copies: [[-5, 0, 0], [12, 0, 0]] } }""");
        // The guard stands at the centre of the second pool and is dead before the hero has moved.
        Assert.False(game.Find<Character>("Bob").IsAlive);

        // This is 1.3 from the centre of the pool at -5, on the rim, where the hero must live; a
        // little further in he dies.
        game.MoveHeroTo(-3.7f, 0);
        Assert.True(game.Hero.IsAlive);

        game.Steer(-1, 0);
        game.RunUntil(() => !game.Hero.IsAlive, seconds: 1);
    }

    [Fact]
    public void A_floor_saw_lets_a_runner_pass_and_cuts_one_who_lingers()
    {
        using var game = TestGame.InLevel("children: { Saw: { from: Traps/FloorSaw, at: [0, 0, 3] } }");

        game.Steer(0, 1);
        game.RunUntil(() => game.Hero.Transform.Position.Z > 5, seconds: 2);
        game.Finger.Release();
        // The wait after the crossing would reveal a cut that comes late, when the runner has long
        // passed.
        game.Run(2.5f);
        Assert.True(game.Hero.IsAlive);

        // Half a unit from the middle of the same saw, standing still is deadly within a second.
        game.MoveHeroTo(0.5f, 3);
        game.RunUntil(() => !game.Hero.IsAlive, seconds: 1);
        Assert.Equal(CharacterKillType.Cutting, game.Hero.CharacterVitalityController.KilledType);
        game.Run(1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mine_hurts_those_still_in_its_ring(bool heroStays)
    {
        using var game = TestGame.InLevel($$"""children: { {{Bystander}}, M: { from: Traps/Mine, at: [-5, 0, 0] } }""");
        var (mine, health) = (game.Find<Mine>("M"), game.HeroHealth);

        game.MoveHeroTo(-4, 0);
        // The hero sets the mine off in both cases. If he stays he loses 50 and the distant guard
        // nothing; if he leaves and the guard is put into the ring, it is the other way round. The
        // harm thus depends on who is there at the blast, not on who trod on the mine.
        if (!heroStays)
        {
            game.MoveHeroTo(-15, 0);
            game.Find<NavAgent>("Bob").Warp(new Vector3(-5, 0, 1));
        }

        game.RunUntil(() => !mine.Object.ActiveSelf, seconds: 1);

        Assert.Equal(heroStays ? health - 50 : health, game.HeroHealth);
        Assert.Equal(heroStays, game.IsUnhurt("Bob"));
    }

    [Fact]
    public void A_shot_bomb_chains_in_the_open_but_not_through_walls_and_spares_the_hero()
    {
        // The bullet comes down the z axis and meets First. Second, 2.5 away in the open, must
        // follow, while Hidden is nearer at 2.4 but has the wall in between, so only the wall can
        // spare it. The crate and the guard stand about 2 and 2.5 from Second.
        using var game = TestGame.InLevel("""
            children:
              First: { from: Traps/Bomb, at: [0, 0, 2] }
              Second: { from: Traps/Bomb, at: [2.5, 0, 2] }
              Wall: { at: [-1.2, 0, 2], BoxCollider: [0.3, 4, 2] }
              Hidden: { from: Traps/Bomb, at: [-2.4, 0, 2] }
              Box: { from: Breakables/Crate, at: [2.5, 0, 0] }
              Bob: { from: Characters/Guard, at: [4.8, 0, 3], rotation: 90 }
            """);
        var (second, hidden, health) = (game.Find<BombTrigger>("Second"), game.Find<BombTrigger>("Hidden"), game.HeroHealth);

        // The shot is launched directly and as an enemy's, so the test needs no guard who aims.
        Assets.Load<BulletBase>("Weapons/Bullets/GuardBullet")!.Launch(new Vector3(0, 1.1f, 5), -Vector3.UnitZ, CharacterType.Enemy, []);
        game.RunUntil(() => !second.Exists, seconds: 1);

        Assert.True(hidden.Exists);
        Assert.True(game.Find<BreakableObject>("Box").IsBroken);
        Assert.False(game.Find<Character>("Bob").IsAlive);
        Assert.Equal(health, game.HeroHealth);
    }

    [Fact]
    public void A_body_thrown_at_a_bomb_sets_it_off()
    {
        // The bomb lies 1.2 from the guard in the direction of the force, so the flying body is
        // what reaches it.
        using var game = TestGame.InLevel($$"""children: { {{Bystander}}, B: { from: Traps/Bomb, at: [13.2, 0, 0] } }""");
        var bomb = game.Find<BombTrigger>("B");

        game.Find<CharacterVitalityController>("Bob")
            .ForceKill(CharacterKillType.Ragdoll, new DamageInfo { DamageType = DamageType.Bullet, Force = 200, ForceDirection = Vector3.UnitX });

        game.RunUntil(() => !bomb.Exists, seconds: 2);
    }

    [Fact]
    public void A_turret_fires_at_a_hero_in_its_light_until_he_is_out_of_range_and_ignores_god_mode()
    {
        using var game = TestGame.InLevel("children: { T: { from: Traps/Turret, at: [8, 0, 0] } }");
        var health = game.HeroHealth;

        // God mode has to be on before the hero enters the light, or a first shot could already
        // count.
        game.Hero.SwitchGodMode(true);
        game.MoveHeroTo(8, 3);
        game.Run(3);
        Assert.Equal(health, game.HeroHealth);

        game.Hero.SwitchGodMode(false);
        game.RunUntil(() => game.HeroHealth < health, seconds: 5);
        health = game.HeroHealth;
        // A second loss within a second shows that the turret goes on firing rather than striking
        // once.
        game.RunUntil(() => game.HeroHealth < health, seconds: 1);

        game.MoveHeroTo(8, 8);
        game.Run(1);
        // Health is read a second after the hero has gone to 8 units away, so that a shot already
        // in the air is not held against the turret.
        health = game.HeroHealth;
        game.Run(3);
        Assert.Equal(health, game.HeroHealth);
    }

    [Fact]
    public void The_hero_rides_a_platform_over_a_gap_and_steps_off_but_dies_in_the_gap()
    {
        // The deck travels between about z 21 and z 25. The shore is 6 deep around z 29 and so
        // begins at 26, with the abyss lying below the crossing.
        using var game = TestGame.InLevel("""
            children:
              Ferry: { from: Traps/MovingPlatform, at: [0, 0, 21] }
              Shore: { at: [0, -0.5, 29], BoxCollider: [6, 1, 6] }
              Below: { from: Traps/Abyss, at: [0, 0, 25] }
            """);
        var (deck, hero) = (game.Find<MovingPlatform>("Ferry").Transform, game.Hero.Transform);
        var parent = hero.Parent;
        game.MoveHeroTo(0, 19.5f);
        // The deck starts at 21, so waiting only for its return would succeed at once. Seeing it
        // beyond 24 first makes sure that it has come back and is about to leave again.
        game.RunUntil(() => deck.Position.Z > 24);
        game.RunUntil(() => deck.Position.Z < 21.01f);

        game.Steer(0, 1);
        game.RunUntil(() => hero.Position.Z > 20.6f, seconds: 1);
        game.Finger.Release();
        game.RunUntil(() => deck.Position.Z > 24.99f);
        // The hero has not been steered since he stepped aboard near 20.6, so being within 0.7 of
        // the deck at 25 means he was carried.
        Assert.InRange(hero.Position.Z, 24.3f, 25.7f);

        game.Steer(0, 1);
        game.RunUntil(() => hero.Position.Z > 28, seconds: 1.5f);
        // On the shore he must hang under his first parent again, or the deck would drag him back
        // with it.
        Assert.Equal(parent, hero.Parent);

        game.Steer(1, 0);
        game.RunUntil(() => !game.Hero.IsAlive, seconds: 3);
    }

    [Fact]
    public void Crossing_from_one_platform_to_the_next_leaves_the_hero_tied_to_neither()
    {
        // At this speed the platforms hardly move, so the positions below keep their meaning: the
        // first platform, halfway, the second, and clear of both.
        using var game = TestGame.InLevel("children: { F: { from: Traps/MovingPlatform, with: { speed: 0.01 }, copies: [[5, 0, 0], [7, 0, 0]] } }");
        var parent = game.Hero.Transform.Parent;

        foreach (var x in new[] { 5, 6, 7, 10 })
        {
            game.MoveHeroTo(x, 0);
        }

        Assert.Equal(parent, game.Hero.Transform.Parent);
    }

    [Fact]
    public void A_laser_burns_a_revived_hero_and_a_turret_rests_after_the_first_death()
    {
        using var game = TestGame.InLevel("""
            children:
              L: { from: Traps/SteadyLaser, at: [-6, 0, 0] }
              T: { from: Traps/Turret, at: [8, 0, 0] }
            """);
        game.MoveHeroTo(-4.5f, 0);
        game.MoveHeroTo(0, 0);
        // The hero goes into his death already burning, and the same laser must still be able to
        // set him alight after the revival.
        game.DieAndRevive();

        game.MoveHeroTo(-4.5f, 0);
        game.MoveHeroTo(8, 3);
        var health = game.HeroHealth;
        game.Run(3);
        // Since the turret is meant to rest, this loss is the fire he brought from the laser.
        Assert.True(game.HeroHealth < health);

        health = game.HeroHealth;
        game.Run(6);
        // The fire has burnt out by now, and at this same spot a turret shoots a hero who has not
        // died yet, so steady health shows that it rests.
        Assert.Equal(health, game.HeroHealth);
    }

    [Fact]
    public void A_mine_armed_after_its_switch_was_pressed_does_not_go_off_in_the_next_level()
    {
        using var game = TestGame.InLevel("""
            children:
              M: { from: Traps/Mine, at: [5, 0, 0] }
              Lever: { from: Traps/Switch, at: [-3, 0, 0], with: { traps: [M] } }
            """);
        game.MoveHeroTo(-3, 0);
        // The mine is stepped on only after the lever has switched it off, and the level is left
        // immediately, before a delayed blast could show.
        game.MoveHeroTo(5, 0);

        game.Levels.FinishLevelCreate();

        // Every frame is looked at, since an explosion could appear and vanish between two distant
        // checks.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.DoesNotContain(Scene.FindAll<ParticleSystem>(), effect => effect.Name.StartsWith("Explosion", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_mine_set_off_from_afar_breaks_what_has_fallen_into_its_ring()
    {
        // The crate starts at height 2 with a body of its own, so it falls onto the mine during
        // the first second, and the fall alone must not break it.
        using var game = TestGame.InLevel("""
            children:
              M: { from: Traps/Mine, at: [5, 0, 0] }
              Box: { from: Breakables/Crate, layer: Default, Rigidbody: {}, at: [5, 2, 0] }
            """);
        var box = game.Find<BreakableObject>("Box");
        game.Run(1);
        Assert.False(box.IsBroken);

        // The mine is set off by a call, with nobody near, so what breaks the crate is its lying
        // in the ring at the blast.
        game.Find<Mine>("M").Activate();

        game.RunUntil(() => box.IsBroken, seconds: 1);
    }

    [Fact]
    public void A_kill_zone_without_a_kill_type_only_hurts()
    {
        using var game = TestGame.InLevel("""
            children:
              Nettles:
                at: [5, 0, 0]
                layer: Trigger
                BoxCollider: { size: [2, 2, 2], isTrigger: true }
                DeathTrigger: { killType: None, damageInfo: { damageType: Obstacle, damage: 10 } }
            """);
        var health = game.HeroHealth;

        game.MoveHeroTo(5, 0);

        // The exact figure also shows that stepping in costs the 10 once, not once for each frame.
        Assert.Equal(health - 10, game.HeroHealth);
    }

    [Fact]
    public void A_floor_saw_that_the_hero_wakes_cuts_the_guard_who_stands_on_it()
    {
        // The guard stands 0.8 from the saw's middle from the start, and for a whole second that
        // alone must not wake it.
        using var game = TestGame.InLevel($$"""children: { {{Bystander}}, Saw: { from: Traps/FloorSaw, at: [11.2, 0, 0] } }""");
        var guard = game.Find<Character>("Bob");
        // God mode lets the hero wake the saw without being its victim.
        game.Hero.SwitchGodMode(true);
        game.Run(1);
        Assert.True(guard.IsAlive);

        game.MoveHeroTo(9.7f, 1);
        game.MoveHeroTo(0, 0);

        game.RunUntil(() => !guard.IsAlive, seconds: 1);
        Assert.Equal(CharacterKillType.Cutting, guard.CharacterVitalityController.KilledType);
    }

    [Fact]
    public void A_boss_who_comes_up_to_a_bomb_sets_it_off()
    {
        using var game = TestGame.InArena("Bollard");
        var bomb = Assets.Load<SceneObject>("Traps/Bomb")!.Copy(new Vector3(8, 0, 6), Quaternion.Identity, game.Level.Transform)
            .GetInChildren<BombTrigger>()!;
        // The hero passes 0.8 from the bomb and nothing happens; the boss is later put 0.8 away on
        // the other side, so only who comes near differs.
        game.MoveHeroTo(8, 5.2f);
        game.MoveHeroTo(0, 0);
        Assert.True(bomb.Exists);

        game.Find<NavAgent>("Fight").Warp(new Vector3(8, 0, 6.8f));

        game.RunUntil(() => !bomb.Exists, seconds: 1);
    }

    [Fact]
    public void Nothing_of_a_level_left_in_full_swing_lives_on_in_the_next()
    {
        using var game = TestGame.InLevel("""
            children:
              A: { from: Traps/Spikes, at: [4, 0, 0] }
              B: { from: Traps/Laser, at: [4, 0, 2] }
              C: { from: Traps/MovingBlade, at: [-2, 0, 2] }
              D: { from: Traps/Pendulum, at: [0, 0, 4] }
              E: { from: Traps/BoxingGlove, at: [-5, 0, 0] }
              F: { from: Traps/MovingPlatform, at: [-8, 0, 0] }
              G: { from: Traps/Turret, at: [0, 0, -8] }
              H: { from: Traps/Mine, at: [0, 0, -5] }
              I: { from: Breakables/CoinCrate, at: [0, 0, -5] }
            """);
        // Each round adds one sample of what is alive: routines, tweens, components and looping
        // sounds.
        var counts = new List<(int Routines, int Tweens, int Components, int Loops)>();

        for (var i = 0; i < 3; i++)
        {
            // The mine and the coin crate share this spot, so the level is left with a blast and
            // its coins still under way.
            game.MoveHeroTo(0, -5);
            game.Run(0.4f);
            var coins = MainMoneyHandler.Instance.Balance;
            game.Levels.FinishLevelCreate();
            // Health is read in the new level, since only a loss after the change would come from
            // the old traps.
            var health = game.HeroHealth;
            game.Run(5);

            Assert.Equal((coins, health), (MainMoneyHandler.Instance.Balance, game.HeroHealth));
            var loops = Scene.FindAll<AudioSourceUnit>().Count(unit => unit.IsPlaying && unit.audioSource.Loop);
            // The sample is taken before play begins, so that all three rounds are measured in the
            // same phase.
            counts.Add((RoutineScheduler.LiveCount, Tween.LiveCount, game.Level.GetAllInChildren<Component>().Count(), loops));
            game.BeginPlay();
        }

        // The numbers themselves do not matter. Three equal samples mean that nothing piles up
        // from level to level.
        Assert.Single(counts.Distinct());
    }
}
