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
}
