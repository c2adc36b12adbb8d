/*
 * Puts guards and a turret through whole encounters in small levels written as YAML and compares
 * what they did with exact states, places and headings. InYard wraps the children in a level; a
 * test then disturbs the guards, lets game time run and asserts. Where states are watched, the
 * watching starts before the disturbance, because the list is compared from its first entry. An
 * unrotated guard looks along +Z, one with rotation 180 along -Z, and the hero's positions are
 * chosen by that.
 */
using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Ai.Searching;
using Quenlar.Game.Ai.Vision;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Animations;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Levels.Breakables;
using static Quenlar.Game.Ai.Bots.BotState;

namespace Quenlar.Game.Tests.Ai;

public sealed class GuardTests
{
    /// <summary>
    /// Indented by two spaces, as InYard expects, so that it can be appended to other children on a
    /// new line.
    /// </summary>
    private const string Zone = "  Zone: { from: Levels/Parts/SearchZone, at: [0, 0, 6] }";

    /// <summary>
    /// S is the guard's start, A the named point and B the route's coordinate. Rewind turns at the
    /// ends and counts each end twice, S A B B A S S; Loop goes from B straight back to S.
    /// </summary>
    [Theory]
    [InlineData("Rewind", "SABBASS")]
    [InlineData("Loop", "SABSABS")]
    public void A_patrol_visits_its_points_in_order(string type, string expected)
    {
        using var game = InYard($$"""
              Guard: { from: Characters/Guards/Pistol, at: [8, 0, 4],
                       PatrolController: { type: {{type}}, patrolPoints: [../A], route: [[10, 6]] } }
              A: { at: [8, 0, 6] }
            """);
        var guard = game.Find<Character>("Guard");
        (char Name, Vector3 Place)[] stops = [('S', new(8, 0, 4)), ('A', new(8, 0, 6)), ('B', new(10, 0, 6))];
        // These three waits line the test up with the route: the guard heads for B, comes back to
        // S, and has just left S when the record begins with that letter.
        game.RunUntil(() => guard.Transform.Position.X > 9);
        game.RunUntil(() => Vector3.Distance(guard.Transform.Position, stops[0].Place) < 0.02f, seconds: 20);
        game.RunUntil(() => guard.Transform.Position.Z > 4.1f);

        var visits = "S";
        while (visits.Length < expected.Length)
        {
            game.RunUntil(() => guard.MovementController.IsReachMovingTarget);
            // Single throws unless exactly one stop lies within 0.02 units, so a guard who halts
            // anywhere else fails the test here.
            visits += stops.Single(stop => Vector3.Distance(guard.Transform.Position, stop.Place) < 0.02f).Name;
            // Time has to pass between readings, or one arrival could be recorded twice. A doubled
            // letter must come from the route itself, as BB does for Rewind.
            game.Run(1.1f);
        }

        Assert.Equal(expected, visits);
    }

    [Fact]
    public void A_guard_approached_from_behind_never_reacts()
    {
        using var game = InYard("  Guard: { from: Characters/Guards/Shotgun, at: [0, 0, 5] }");
        var states = game.WatchStates("Guard");
        var guard = game.Find<Character>("Guard");

        // The guard at Z 5 looks along +Z, and the hero walks in the same direction, so he arrives
        // at the guard's back.
        game.Steer(0, 1);
        game.RunUntil(() => !guard.IsAlive, seconds: 3);

        // An empty list means that no change of state was recorded between the start of the watch
        // and the guard's death.
        Assert.Empty(states);
        Assert.Equal(100, game.Hero.CharacterVitalityController.HealthVitality.CurrentValue);
    }

    [Theory]
    [InlineData("Pistol")]
    [InlineData("Uzi")]
    [InlineData("Shotgun")]
    [InlineData("Shielded")]
    [InlineData("Elite/Armoured")]
    public void A_guard_attacks_loses_the_hero_looks_around_searches_and_returns_to_his_post(string kind)
    {
        // Rotation 180 turns the guard towards the hero, who will appear three units in front of
        // him.
        using var game = InYard($"  Guard: {{ from: Characters/Guards/{kind}, at: [0, 0, 10], rotation: 180 }}\n{Zone}");
        var states = game.WatchStates("Guard");
        var guard = game.Find<Character>("Guard");
        var marks = game.Find<EnemyReactionController>("Guard");

        game.MoveHeroTo(0.5f, 7);
        game.RunUntil(() => game.Hero.CharacterVitalityController.HealthVitality.CurrentValue < 100, seconds: 2);
        Assert.Equal((CharacterReactionType.Attack, false), (marks.ShownReaction, guard.VisionDrawer.IsIdle));

        // The hero leaves for a far corner, so the guard can only go to where he last had him,
        // (0.5, 0, 7), which the second wait checks.
        game.MoveHeroTo(-15, -15);
        game.RunUntilState("Guard", FindingLastTarget);
        game.RunUntil(() => Vector3.Distance(guard.Transform.Position, new Vector3(0.5f, 0, 7)) < 0.1f);
        Assert.Equal(CharacterReactionType.Confused, marks.ShownReaction);

        game.RunUntilState("Guard", Patrol, seconds: 20);
        // Patrol begins before the guard is home; these seconds give him the way back and the
        // turn, which the checks of place and heading need.
        game.Run(8);
        // The whole list is compared, so a state that is skipped, repeated or added fails as well
        // as a wrong order.
        Assert.Equal([Attack, AfterAttackConfuse, FindingLastTarget, Patrol], states);
        Assert.Equal((CharacterReactionType.None, true), (marks.ShownReaction, guard.VisionDrawer.IsIdle));
        Assert.InRange(Vector3.Distance(guard.Transform.Position, new Vector3(0, 0, 10)), 0, 0.05f);
        // He began with rotation 180, so a forward Z near -1 shows that he took up his old heading
        // and not just his old place.
        Assert.InRange(guard.Transform.Forward.Z, -1.01f, -0.99f);
        Assert.Equal(0, guard.TargetController.AdditionalRange);
    }

    [Fact]
    public void A_found_body_raises_the_siren_and_sets_everyone_searching_until_it_ends()
    {
        // Finder's route leads up to (10, 10), two units short of the body. Other stands seven
        // units aside with no route, so the siren is what sets him going, and his list starts with
        // it.
        using var game = InYard("""
              Victim: { from: Characters/Guards/Pistol, at: [10, 0, 12] }
              Finder: { from: Characters/Guards/Pistol, at: [10, 0, 0], PatrolController: [[10, 10]] }
              Other: { from: Characters/Guards/Pistol, at: [17, 0, 0] }
              Zone: { from: Levels/Parts/SearchZone, at: [13, 0, 6] }
            """);
        var (finder, other) = (game.WatchStates("Finder"), game.WatchStates("Other"));

        game.Kill("Victim");
        game.RunUntil(() => game.Level.Siren.IsAlert);
        game.Run(8);
        Assert.True(game.Find<Canvas>("Alarm").IsActiveAndEnabled);
        Assert.Equal([FindDead, Surprised, SirenFinding], finder);
        Assert.Equal([BotState.Siren, SirenFinding], other);

        // The siren still sounds after 8 seconds and must have ended after 9.5; both guards are
        // then back on patrol.
        game.Run(1.5f);
        Assert.False(game.Find<Canvas>("Alarm").IsActiveAndEnabled);
        Assert.Equal((Patrol, Patrol), (game.StateOf("Finder"), game.StateOf("Other")));
        // Searching guards occupy points of the zone. A point that stays taken after the alarm
        // would be missing from the next search.
        Assert.All(game.Find<FindingZone>("Zone").Points, point => Assert.True(point.IsFree));
    }

    [Fact]
    public void A_noise_draws_only_the_guards_within_earshot()
    {
        // Near is 5 units from the tin, Far about 9.4 (8 across and 5 along), and the noise has to
        // reach only the first.
        using var game = InYard("""
              Near: { from: Characters/Guards/Pistol, at: [0, 0, 12] }
              Far: { from: Characters/Guards/Pistol, at: [8, 0, 12] }
              Tin: { from: Levels/Parts/NoisyFloor, at: [0, 0, 7] }
            """);
        var (near, far) = (game.WatchStates("Near"), game.WatchStates("Far"));

        game.MoveHeroTo(0, 7);
        // The hero steps on the tin and is gone at once, so Near is drawn by the noise and finds
        // nobody to attack.
        game.MoveHeroTo(-15, -15);
        game.RunUntil(() => game.Find<Character>("Near").Transform.Position.Z < 8.1f);
        game.RunUntilState("Near", Patrol);

        Assert.Equal([UnknownAlert, Patrol], near);
        Assert.Empty(far);
    }

    [Fact]
    public void Breaking_glass_draws_a_guard_to_where_the_hero_stands()
    {
        using var game = TestGame.InLevel("""
            children:
              Glass: { from: Breakables/Glass, at: [2, 0, 0] }
              Listener: { from: Characters/Guard, at: [0, 0, 3] }
            """);

        // The glass breaks at X 2 without the hero touching it, yet the target must be the hero's
        // own centre point, the same object and not merely an equal position.
        game.Find<BreakableObject>("Glass").TriggerBreak(Vectors.Forward, 10, 5);

        game.RunUntilState("Listener", BotState.UnknownAlert, seconds: 1);
        Assert.Same(game.Hero.CenterPoint, game.Find<CharacterTargetController>("Listener").VisionTargetInfo.Point);
    }

    [Fact]
    public void A_guard_shot_in_the_back_turns_round_and_with_no_zone_ends_his_search_at_once()
    {
        using var game = InYard("  Guard: { from: Characters/Guards/Elite/Pistol, at: [0, 0, 10] }");
        var states = game.WatchStates("Guard");
        var guard = game.Find<Character>("Guard");

        // The force points along +Z, the way the guard is looking, so the shot comes from behind.
        var shot = new DamageInfo { DamageType = DamageType.Bullet, Damage = 10, ForceDirection = Vector3.UnitZ };
        guard.CharacterVitalityController.TryDamage(shot);
        game.Run(1.3f);
        // A forward Z between -1 and -0.9 leaves him up to about 26 degrees short of a full turn.
        Assert.InRange(guard.Transform.Forward.Z, -1.01f, -0.9f);

        game.Run(0.3f);
        // The yard has no search zone, so FindingAnybody has nowhere to send him and gives way to
        // Patrol within the last 0.3 seconds.
        Assert.Equal([AttackedNoTarget, FindingAnybody, Patrol], states);
    }

    [Fact]
    public void A_guard_killed_while_surprised_takes_no_stance_afterwards()
    {
        using var game = InYard("""
              Victim: { from: Characters/Guards/Pistol, at: [10, 0, 4] }
              Finder: { from: Characters/Guards/Pistol, at: [10, 0, 0] }
              Last: { from: Characters/Guards/Pistol, at: [-15, 0, 0] }
            """);
        game.Kill("Victim");
        game.RunUntilState("Finder", Surprised);

        // He dies in the middle of the surprised state. The three seconds after it give anything
        // that state had still pending time to run, and it must not put the dead guard into a
        // stance.
        game.Kill("Finder");
        game.Run(3);

        Assert.False(game.Find<AutoDamageController>("Finder").IsStealth);
    }

    [Theory]
    [InlineData(180, true)]
    [InlineData(0, false)]
    public void A_shield_stops_bullets_only_from_the_front(int yaw, bool survives)
    {
        using var game = InYard($"  Guard: {{ from: Characters/Guards/Shielded, at: [0, 0, 10], rotation: {yaw} }}");
        game.Hero.WeaponController.SetWeapon(Assets.Load<WeaponSettings>("Weapons/Pistol")!);

        game.MoveHeroTo(0, 6.5f);
        game.Run(2.5f);

        Assert.Equal(survives, game.Find<Character>("Guard").IsAlive);
    }

    [Fact]
    public void An_armoured_guard_takes_three_shots_and_loses_his_helmet()
    {
        using var game = InYard("  Guard: { from: Characters/Guards/Armoured, at: [0, 0, 10] }");
        // The helmet is looked up while it is still worn, and this reference is used after it has
        // parted from the guard.
        var (guard, helmet, hits) = (game.Find<Character>("Guard"), game.Find<DropDownObstacle>("Helmet"), 0);
        guard.CharacterVitalityController.OnDamaged += () => hits++;
        game.Hero.WeaponController.SetWeapon(Assets.Load<WeaponSettings>("Weapons/Pistol")!);

        game.MoveHeroTo(0, 6.5f);
        game.RunUntil(() => !guard.IsAlive, seconds: 4);
        // The helmet needs time to fall before its height is checked against the floor.
        game.Run(4);

        Assert.Equal(3, hits);
        Assert.False(helmet.Transform.IsChildOf(guard.Transform));
        Assert.InRange(helmet.Transform.Position.Y, -0.1f, 0.6f);
    }

    [Fact]
    public void A_turret_sweeps_fires_on_sight_and_goes_back_to_sweeping()
    {
        // Seen from (0, 10) the two points lie along +X and -Z, so the turret has a quarter turn
        // to sweep.
        using var game = InYard("  Turret: { from: Characters/Guards/Turret, at: [0, 0, 10], PatrolController: [[5, 10], [0, 5]] }");
        var turret = game.Find<PatrolTurrel>("Turret");

        game.MoveHeroTo(0, 6.5f);
        game.RunUntil(() => game.Hero.CharacterVitalityController.HealthVitality.CurrentValue < 100);
        game.MoveHeroTo(-15, -15);
        // A forward X above 0.98 is within about 11 degrees of the first point. Having just aimed
        // at the hero along -Z, the turret gets there only by sweeping again.
        game.RunUntil(() => turret.Transform.Forward.X > 0.98f);

        Assert.True(turret.VisionDrawer.IsIdle);
        // The place is compared exactly, since a turret may turn but not move.
        Assert.Equal(new Vector3(0, 0, 10), turret.Transform.Position);
    }

    [Fact]
    public void No_guard_stays_stuck_in_five_minutes_of_alarms_in_a_cramped_room()
    {
        // Five guards with crossing routes, four walls that are also obstacles to navigation, one
        // search zone and one noisy floor share a few units of ground, so the guards keep getting
        // in each other's way.
        using var game = InYard("""
              Wall: { BoxCollider: { size: [3, 2, 0.6], center: [0, 1, 0] }, NavObstacle: {},
                      copies: [[-2, 0, 8], [2.2, 0, 8], [0, 0, 11], { at: [4, 0, 11], rotation: 90 }] }
              Guard:
                from: Characters/Guards/Pistol
                copies:
                  - { at: [-3, 0, 6], PatrolController: [[3, 13]] }
                  - { at: [3, 0, 6], PatrolController: { type: Loop, route: [[-3, 13], [3, 13]] } }
                  - { at: [0, 0, 13], PatrolController: [[0, 6]] }
                  - { at: [0, 0, 9.5], PatrolController: [[5.5, 11]] }
                  - { at: [-3, 0, 10], PatrolController: [[3, 9.5]] }
              Zone: { from: Levels/Parts/SearchZone, at: [0, 0, 9] }
              Tin: { from: Levels/Parts/NoisyFloor, at: [0, 0, 7] }
            """);
        // At 30 frames a second the 300 seconds come to about 9000 steps.
        game.FrameTime = 1 / 30f;
        // Nobody may die here: a dead guard would not return to Patrol, and the wait for all of
        // them would run out.
        game.Level.GetAllInChildren<CharacterVitalityController>().ForEach(vitality => vitality.SetIgnoreDamage(true));
        game.Hero.WeaponController.SetWeapon(Assets.Load<WeaponSettings>("Weapons/Pistol")!);
        var guards = game.Level.GetAllInChildren<BotStateTransition>();

        for (var round = 0; Time.GameTime < 300; round++)
        {
            // X runs through -3, 0, 3 while Z alternates between 7 and 12, so six rounds pass
            // before a place repeats: round 2 gives (3, 7), round 3 gives (-3, 12).
            game.MoveHeroTo(round % 3 * 3 - 3, round % 2 == 0 ? 7 : 12);
            game.Run(2);
            game.MoveHeroTo(-15, -15);
            // The argument goes through 0, 4 and 8, so the rounds differ in their alarm as well as
            // in the hero's place.
            game.Level.Siren.Alert(round % 3 * 4);
            game.Run(1);
            game.RunUntil(() => guards.TrueForAll(guard => guard.CurrentBotState!.BotState == Patrol), seconds: 40);

            // Everyone is back on the beat once he has been to every point of his route.
            var visits = guards.Select(guard => guard.BotImplementation.PatrolController)
                .SelectMany(patrol => patrol.Positions.Select(place => (patrol.Transform, Place: place))).ToList();
            // The condition does work of its own: on each evaluation it strikes off the points
            // whose own guard is within 0.1 units. It holds only in the evaluation that removes
            // the last one, so an empty list could not pass for success, and a guard stuck on his
            // way lets the 40 seconds run out.
            game.RunUntil(
                () => visits.RemoveAll(visit => Vector3.Distance(visit.Transform.Position, visit.Place) < 0.1f) > 0 && visits.Count == 0,
                seconds: 40);
        }
    }

    /// <summary>
    /// Children must be indented by at least two spaces, or they would not fall under the children
    /// key.
    /// </summary>
    private static TestGame InYard(string children) => TestGame.InLevel($"children:\n{children}");
}
