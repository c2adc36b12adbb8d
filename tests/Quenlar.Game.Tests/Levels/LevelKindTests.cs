namespace Quenlar.Game.Tests.Levels;

public class LevelKindTests
{
    [Fact]
    public void A_boss_appears_after_his_intro_and_only_his_fall_sends_the_hero_to_the_exit()
    {
        using var game = TestGame.WithLevels(["""
            from: Levels/BossBase
            children:
              Arena: { from: Characters/Bosses/Bollard, at: [10, 0, 12] }
              Lookout: { from: Characters/Guard, at: [-12, 0, 12] }
            """]);
        var level = game.Level;
        var boss = (Character)level.Boss!.GameEntity;

        game.RunUntil(() => level.IsMatchStarted);
        game.Run(1);
        Assert.Equal((false, true), (boss.Object.ActiveSelf, game.IsUiBlocked));
        Assert.NotSame(level.CameraController.CurrentCamera, Camera.Main);

        game.BeginPlay();
        Assert.Equal((true, false, true), (boss.Object.ActiveSelf, game.IsUiBlocked, game.IsShown<GameScreen>()));
        Assert.Same(level.CameraController.CurrentCamera, Camera.Main);

        game.Kill("Lookout");
        game.MoveHeroTo(0, 14.5f);
        Assert.False(level.FinishController.IsOpen);

        game.MoveHeroTo(0, 4);
        game.Kill(boss);
        game.RunUntil(() => level.IsLevelFinished);
        game.RunUntil(() => game.Level != level);
        game.BeginPlay();
        Assert.False(game.IsUiBlocked);
    }

    [Fact]
    public void A_hero_who_slips_past_the_guards_finds_the_exit_open()
    {
        using var game = TestGame.InLevel("children: { Lookout: { from: Characters/Guard, at: [-12, 0, 12] } }");
        Assert.False(game.Level.FinishController.IsOpen);

        game.Steer(0, 1);
        game.RunUntil(() => game.Level.IsLevelFinished);

        Assert.Equal(1, game.Level.AliveEnemiesCount);
    }

    [Fact]
    public void A_start_level_sets_the_hero_down_with_fresh_resources_and_waits_in_the_menu()
    {
        using var game = TestGame.WithLevels(["", "from: Levels/StartBase"]);
        game.BeginPlay();
        PlayerExtraLifeResourceHandler.Instance.CurrentValue = 1;
        game.Win();
        game.Step(5);
        Assert.True(game.Hero.Transform.Position.Y > 1);

        game.Run(3);

        Assert.Equal(0, game.Hero.Transform.Position.Length(), 0.05f);
        Assert.Equal((false, GameState.Menu), (game.Level.IsMatchStarted, GameStateManager.Instance.GameState));
        Assert.Equal(0, PlayerExtraLifeResourceHandler.Instance.CurrentValue);
    }
}
