using Quenlar.Game.Ai.Bots;
using Quenlar.Game.Ai.Patrols;
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Framework.PlayerResources;

namespace Quenlar.Game.Tests.Characters;

public sealed class MovementTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void The_hero_runs_evenly_where_the_finger_drags_at_a_real_time_pace_and_stops_with_it(float timeScale)
    {
        using var game = TestGame.InLevel();
        var hero = game.Hero.Transform;
        TimeManager.Instance.SetTimeScale(timeScale);

        game.Steer(1, 0);
        game.Step(10);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = hero.Position;
            game.Finger.MoveTo(game.Finger.Position + Vector2.UnitY * 0.2f);
            game.Step();
            Assert.InRange((hero.Position.X - before.X) / game.FrameTime, 4.7f, 5.3f);
        }

        Assert.True(hero.Forward.X > 0.99f);
        Assert.Equal("Run", game.Hero.AnimationController.Animator!.GetState().Name);

        game.Finger.Release();
        game.Step(4);
        var stop = hero.Position;
        game.Run(0.5f);
        Assert.True(Vector3.Distance(stop, hero.Position) < 0.01f);
        Assert.Equal("Idle", game.Hero.AnimationController.Animator!.GetState().Name);
    }

    [Fact]
    public void Pushed_into_a_wall_or_a_prop_at_an_angle_the_hero_slides_on_and_it_goes_round_a_corner_met_head_on()
    {
        // As plans build them: a wall of many boxes side by side, a stone lantern of one cell, and a hedge with its corners.
        // A slide along a surface keeps the cosine of the angle between the drag and the surface.
        using var game = TestGame.InLevel("""
            from: Levels/LanternYardBase
            FloorPlan:
              rows: |
                ........................
                ........................
                ...........l............
                ........................
                ........................
                ........................
                ........................
                ........................
                ....========............
                ........................
                ........................
                ........................
                ........................
                ........................
                ########################
                #.#.#.#.#.#.#.#.#.#.#.#.
                #.#.#.#.#.#.#.#.#.#.#.#.
            children:
              Start: { at: [12, 0, 5] }
              Exit: { at: [20, 0, 14] }
            """);
        const float Radius = 0.35f, Touch = Radius + 0.03f;
        foreach (var degrees in (float[])[30, 45, 60])
        {
            var drag = new Vector2(MathF.Cos(degrees * MathF.PI / 180), -MathF.Sin(degrees * MathF.PI / 180));
            var ideal = MathF.Cos(degrees * MathF.PI / 180);

            var wall = Drag(game, new Vector2(3, 2.5f + Radius) - drag * 2, drag, at => at.Y < 2.5f + Touch);
            Assert.True(MathF.Abs(wall.Kept - ideal) < 0.05f && wall.Least > ideal - 0.1f, $"along the wall at {degrees}°: {wall}");

            var lantern = Drag(
                game, new Vector2(10.6f, 14.5f + Radius) - drag * 2, drag, at => at.X is > 10.5f and < 11.5f && at.Y < 14.5f + Touch);
            Assert.True(MathF.Abs(lantern.Kept - ideal) < 0.05f, $"along the lantern at {degrees}°: {lantern}");

            // Straight at the hedge's corner: it goes round by the face that the drag is nearer to lying along.
            var hedge = (Min: new Vector2(3.5f, 7.5f), Max: new Vector2(11.5f, 8.5f));
            var corner = Drag(game, new Vector2(3.5f, 8.5f) - drag * 2.5f, drag, at => Gap(at, hedge.Min, hedge.Max) < Touch);
            var round = MathF.Max(ideal, MathF.Sin(degrees * MathF.PI / 180));
            Assert.True(corner.Least > 0.5f && MathF.Abs(corner.Kept - round) < 0.1f, $"round the corner at {degrees}°: {corner}");
        }
    }

    /// <summary>Each plan has one prop in its middle, at [6, 0, 6], and room about it.</summary>
    [Theory]
    [InlineData("stone lantern", "Levels/LanternYardBase", "l", 0, 1)]
    [InlineData("bollard", "Levels/HarbourBase", "k", 0, -1)]
    [InlineData("hedge end", "Levels/LanternYardBase", "=======", 1, 0)]
    public void Dragged_straight_at_a_small_prop_the_hero_goes_round_it_by_the_nearer_side_at_nearly_full_speed(
        string prop, string theme, string cells, float dragX, float dragZ)
    {
        using var game = TestGame.InLevel($$"""
            from: {{theme}}
            FloorPlan:
              legend: { k: { cover: Props/Harbour/Bollard } }
              rows: |
                {{string.Join("\n    ", Enumerable.Repeat(new string('.', 20), 6))}}
                ......{{cells.PadRight(14, '.')}}
                {{string.Join("\n    ", Enumerable.Repeat(new string('.', 20), 6))}}
            children:
              Start: { at: [2, 0, 2] }
              Exit: { at: [18, 0, 11] }
            """);
        var drag = new Vector2(dragX, dragZ);
        foreach (var offset in (float[])[0, 0.15f, 0.3f, 0.45f, -0.3f])
        {
            var pass = RunAt(game, new Vector2(6, 6), drag, offset);
            Assert.True(pass.Seconds < pass.Budget, $"the hero took {pass.Seconds:0.00} s to pass the {prop} from {offset} m: {pass}");
            // From the very middle, by the right.
            var nearer = offset == 0 ? 1 : MathF.Sign(offset);
            Assert.True(MathF.Sign(pass.Side) == nearer, $"the far side of the {prop} from {offset} m: {pass}");
            Assert.True(pass.Wavering < 0.01f, $"the hero wavered by {pass.Wavering:0.000} m at the {prop} from {offset} m");
        }
    }

    [Fact]
    public void Head_on_into_a_wall_or_a_prop_hemmed_in_by_one_the_hero_stays_put_or_goes_round_the_open_side_without_wavering()
    {
        // A wall, a lantern with a wall beside it that reaches toward the hero, and a lantern beside a wall with a gap narrower than
        // the hero.
        using var game = TestGame.InLevel("""
            from: Levels/LanternYardBase
            FloorPlan:
              rows: |
                ....................
                ....................
                ....................
                ....................
                ....................
                ....................
                ..l#...l............
                ...#................
                ...#................
                ...#........########
                ....................
                ....................
                ....................
                ....................
                ....................
            children:
              Start: { at: [2, 0, 2] }
              Exit: { at: [18, 0, 14] }
              Post: { at: [8.1, 0, 7], BoxCollider: { size: [0.4, 1.6, 6], center: [0, 0.8, 0] } }
            """);
        var up = Vector2.UnitY;
        foreach (var offset in (float[])[0, 0.3f])
        {
            var wall = RunAt(game, new Vector2(16, 5), up, offset);
            var stayed = float.IsInfinity(wall.Seconds) && MathF.Abs(wall.Side - offset) < 0.02f;
            Assert.True(stayed, $"head-on into the wall from {offset} m: {wall}");
        }

        foreach (var offset in (float[])[0, 0.1f])
        {
            var corner = RunAt(game, new Vector2(2, 8), up, offset);
            Assert.True(corner.Side < 0 && corner.Seconds < corner.Budget, $"at the lantern against the wall from {offset} m: {corner}");
        }

        foreach (var offset in (float[])[0, 0.15f, 0.3f, 0.45f])
        {
            var narrow = RunAt(game, new Vector2(7, 8), up, offset);
            var stayed = float.IsInfinity(narrow.Seconds) && MathF.Abs(narrow.Side - offset) < 0.02f;
            Assert.True(
                (stayed || narrow.Side < 0) && narrow.Wavering < 0.01f, $"at the lantern beside a narrow gap from {offset} m: {narrow}");
        }
    }

    [Fact]
    public void Round_a_lantern_the_hero_runs_on_past_the_hedge_beyond_it_without_turning_back()
    {
        // As in the first level: a lantern, and a cell beyond it the end of a hedge that reaches from the wall.
        using var game = TestGame.InLevel("""
            from: Levels/LanternYardBase
            FloorPlan:
              rows: |
                #,,.....,,#
                #,,.....,,#
                #==.....==#
                #,,.....,,#
                #,l.....l,#
                #,,.....,,#
                #,,.....,,#
                #,,.....,,#
                #,,.....,,#
            children:
              Start: { at: [5, 0, 1] }
              Exit: { at: [5, 0, 8] }
            """);
        foreach (var offset in (float[])[0, 0.15f, 0.3f, 0.45f])
        {
            var pass = RunAt(game, new Vector2(2, 4), Vector2.UnitY, offset, past: 2.5f + 0.35f);
            Assert.True(pass.Seconds < pass.Budget && pass.Wavering < 0.01f, $"past the lantern and the hedge from {offset} m: {pass}");
        }

        // Off the lantern's corner and straight at the hedge's, with the lantern's face close behind.
        foreach (var offset in (float[])[0.6f, 0.7f, 0.8f])
        {
            var pass = RunAt(game, new Vector2(2, 6), Vector2.UnitY, offset, run: 0.1f);
            Assert.True(pass.Seconds < pass.Budget && pass.Wavering < 0.01f, $"past the hedge from {offset} m: {pass}");
        }
    }

    [Fact]
    public void A_trembling_finger_moves_nobody_and_stopped_time_breaks_nothing()
    {
        using var game = TestGuards.Start(out var guard);
        game.Finger.Drag(new Vector2(200, 300), new Vector2(202, 300));
        game.Run(0.5f);
        Assert.True(game.Hero.Transform.Position.Flat().Length() < 0.01f);

        game.Steer(0, -1);
        game.Step(10);
        TimeManager.Instance.SetZeroImmediate();
        game.Step(10);

        Assert.True(float.IsFinite(guard.AnimationController.Animator!.GetFloat("Speed")));
    }

    [Fact]
    public void A_bot_turns_round_before_it_walks_and_ignores_a_point_it_cannot_reach()
    {
        using var game = TestGame.InLevel("""
            children:
              Island: { at: [40, 0, 0], NavFloor: [4, 4] }
              Guard: { from: Characters/Guard, at: [8, 0, 6] }
            """);
        var guard = game.Find<Character>("Guard");
        var (movement, goal) = (guard.MovementController, new Vector3(8.5f, 0, 2));
        guard.Get<BotStateTransition>()!.Enabled = false;
        guard.Get<PatrolController>()!.Dispose();

        movement.FullMovingToPoint(goal);
        movement.MoveToPoint(new Vector3(40, 0, 0));
        game.Step(5);
        Assert.Equal(new Vector3(8, 0, 6), guard.Transform.Position);
        Assert.NotEqual(0, guard.AnimationController.Animator!.GetFloat("RotationSpeed"));

        game.RunUntil(() => movement.IsReachMovingTarget);
        Assert.True(Vector3.Distance(goal, guard.Transform.Position) < 0.02f);
    }

    [Fact]
    public void The_hero_points_a_gun_at_its_target_and_straightens_up_afterwards()
    {
        using var game = TestGuards.Start(out var guard);
        var hero = game.Hero;
        PlayerWeaponResourceHandler.Instance.AddResource("Pistol");
        game.Step();

        // As at the start of a match: the controller is switched on after the gun was made.
        hero.SwitchCharacterAvailability(false, CharacterActivityType.FullInput);
        game.Step();
        hero.SwitchCharacterAvailability(true, CharacterActivityType.FullInput);

        game.MoveHeroTo(-2.3f, 1.8f);
        game.RunUntil(() => guard.Health() < 100, seconds: 2);
        var toGuard = (guard.Transform.Position - hero.Transform.Position).Flat();
        Assert.InRange(Vectors.Angle(toGuard, hero.WeaponController.WeaponForward!.Forward.Flat()), 0, 10);

        game.MoveHeroTo(0, -12);
        game.Run(3);
        Assert.InRange(Vectors.Angle(hero.Transform.Forward, hero.Transform.FindDeep("Spine")!.Forward.Flat()), 0, 2);
    }

    /// <summary>Drags the hero one way from a standstill, and tells what share of its free speed it keeps where it touches.</summary>
    private static (float Kept, float Least) Drag(TestGame game, Vector2 start, Vector2 direction, Func<Vector2, bool> isTouching)
    {
        game.Finger.Release();
        game.MoveHeroTo(start.X, start.Y);
        game.Steer(direction.X, direction.Y);
        var hero = game.Hero.Transform;
        var (free, touching) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 75; frame++)
        {
            var before = hero.Position;
            game.Step();
            var speed = (hero.Position - before).Flat().Length() / game.FrameTime;
            var at = new Vector2(hero.Position.X, hero.Position.Z);
            if (isTouching(at))
            {
                touching.Add(speed);
            }
            else if (touching.Count == 0 && speed > 0)
            {
                free.Add(speed);
            }
        }

        Assert.True(touching.Count > 5, $"the hero touched it in {touching.Count} frames, and ended at {hero.Position}");
        return (touching.Average() / free.Max(), touching.Min() / free.Max());
    }

    /// <summary>
    /// Drags the hero straight at a prop one metre deep from a little way off, at an offset to the right of its middle, and tells how
    /// long it took to get past it (forever when it did not), where it ended across the run, and how far it went back after it had
    /// gone one way across.
    /// </summary>
    /// <param name="past">How far beyond the prop's middle the hero has passed it; by default, once it is clear of it.</param>
    /// <param name="run">How far the hero runs before it would touch the prop.</param>
    private static (float Seconds, float Budget, float Side, float Wavering) RunAt(
        TestGame game, Vector2 middle, Vector2 drag, float offset, float past = 0.5f + 0.35f, float run = 1.2f)
    {
        const float Radius = 0.35f, Seconds = 3;
        var across = new Vector2(drag.Y, -drag.X);
        var start = middle - (drag * (0.5f + Radius + run)) + (across * offset);
        game.Finger.Release();
        game.MoveHeroTo(start.X, start.Y);
        game.Steer(drag.X, drag.Y);
        var hero = game.Hero.Transform;
        var (time, side, least, most, back, forth) = (0f, offset, offset, offset, 0f, 0f);
        for (; time < Seconds; time += game.FrameTime)
        {
            game.Step();
            var from = new Vector2(hero.Position.X, hero.Position.Z) - middle;
            side = Vector2.Dot(from, across);
            (least, most) = (MathF.Min(least, side), MathF.Max(most, side));
            (back, forth) = (MathF.Max(back, most - side), MathF.Max(forth, side - least));
            if (Vector2.Dot(from, drag) > past)
            {
                break;
            }
        }

        time = time < Seconds ? time : float.PositiveInfinity;

        // Most of the speed: three quarters of it on the way round, which steps aside until the prop's edge is a radius off.
        var way = 0.5f + Radius + run + past + (0.5f + Radius - MathF.Abs(offset));
        return (time, way / (0.75f * game.Hero.MovementController.CurrentMoveSpeed), side, MathF.Min(back, forth));
    }

    private static float Gap(Vector2 point, Vector2 min, Vector2 max) => Vector2.Distance(point, Vector2.Clamp(point, min, max));
}
