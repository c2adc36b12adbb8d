/*
 * Plays whole levels of several kinds in a simulated game and checks how each one opens and ends.
 * A test describes its level in a few lines of text, builds a game from it that is disposed when
 * the test returns, and then plays by steering, tapping and killing. Waits on a condition carry it
 * over intros and level changes, while fixed runs give something unwanted the time to show itself.
 * The current level is replaced as play goes on, so a test that needs the old one keeps it in a
 * variable.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Ui.Flow;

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
        // A second into the match the boss is still inactive and the UI blocked, because the intro
        // holds both until play begins.
        Assert.Equal((false, true), (boss.Object.ActiveSelf, game.IsUiBlocked));
        Assert.NotSame(level.CameraController.CurrentCamera, Camera.Main);

        game.BeginPlay();
        Assert.Equal((true, false, true), (boss.Object.ActiveSelf, game.IsUiBlocked, game.IsShown<GameScreen>()));
        Assert.Same(level.CameraController.CurrentCamera, Camera.Main);

        // With the only guard dead and the hero far up the arena, the boss alone keeps the exit
        // shut.
        game.Kill("Lookout");
        game.MoveHeroTo(0, 14.5f);
        Assert.False(level.FinishController.IsOpen);

        game.MoveHeroTo(0, 4);
        game.Kill(boss);
        game.RunUntil(() => level.IsLevelFinished);
        // The variable still holds the boss level, so this wait ends once another level has taken
        // its place.
        game.RunUntil(() => game.Level != level);
        game.BeginPlay();
        Assert.False(game.IsUiBlocked);
    }

    [Fact]
    public void A_boss_who_falls_while_the_hero_is_down_lets_the_revived_hero_leave()
    {
        using var game = TestGame.InArena("Bollard");
        var (level, boss) = (game.Level, (Character)game.Level.Boss!.GameEntity);
        GameSettings.Instance.DelayToShowRevive = 8; // A boss takes several blows.

        game.DieAndRevive(meanwhile: () =>
        {
            // The kill falls in the stretch where the hero is dead, so the exit must stay shut now
            // and open only through the revival.
            game.Kill(boss);
            Assert.Equal((false, false), (game.Hero.IsAlive, level.FinishController.IsOpen));
        });

        Assert.True(level.FinishController.IsOpen);
        game.RunUntil(() => level.IsLevelFinished);
    }

    [Fact]
    public void A_hero_who_slips_past_the_guards_finds_the_exit_open()
    {
        using var game = TestGame.InLevel("children: { Lookout: { from: Characters/Guard, at: [-12, 0, 12] } }");
        Assert.False(game.Level.FinishController.IsOpen);

        game.Steer(0, 1);
        game.RunUntil(() => game.Level.IsLevelFinished);

        // One enemy left alive proves that the exit, closed at the start, opened without a kill.
        Assert.Equal(1, game.Level.AliveEnemiesCount);
    }

    [Fact]
    public void A_start_level_sets_the_hero_down_with_fresh_resources_and_waits_in_the_menu()
    {
        using var game = TestGame.WithLevels(["", "from: Levels/StartBase"]);
        game.BeginPlay();
        // The extra life is given in the first level, so the zero checked later can only come from
        // a reset.
        PlayerExtraLifeResourceHandler.Instance.CurrentValue = 1;
        game.Win();
        game.Step(5);
        // Five frames after the win the hero is still above height 1, and three seconds later he
        // must rest within 0.05 of the origin.
        Assert.True(game.Hero.Transform.Position.Y > 1);

        game.Run(3);

        Assert.Equal(0, game.Hero.Transform.Position.Length(), 0.05f);
        Assert.Equal((false, GameState.Menu), (game.Level.IsMatchStarted, GameStateManager.Instance.GameState));
        Assert.Equal(0, PlayerExtraLifeResourceHandler.Instance.CurrentValue);

        game.Tap("PlayButton");
        game.WaitFor<StartPerksPopup>();
        // The play button alone does not start the match; the perks popup has to be skipped first.
        Assert.False(game.Level.IsMatchStarted);
        game.Tap("SkipButton");
        game.RunUntil(() => game.Level.IsMatchStarted);
        game.Run(0.5f);
        game.Steer(0, 1);
        game.RunUntil(() => game.Hero.Transform.Position.Z > 3, seconds: 2);
        Assert.Same(game.Level.Transform, game.Hero.Transform.Parent);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_purchase_level_counts_once_and_ends_with_its_perks_screen(float secondsOfBrowsing)
    {
        using var game = TestGame.WithLevels(["from: Levels/PurchaseBase", "", ""]);
        var market = game.Level;
        // The count is 1 while the market is still open, and it must still be 1 after leaving, or
        // the level was counted twice.
        Assert.Equal(1, StatisticsManager.Instance.CompletedLevelsCount);

        game.Run(secondsOfBrowsing);
        game.Tap("SkipButton");
        game.RunUntil(() => game.Level != market);
        game.BeginPlay();

        Assert.Equal(("fixture2", 1), (game.Levels.CurrentLevelAnalytics.LevelName, StatisticsManager.Instance.CompletedLevelsCount));
        // The market gives a start and a finish, and the level after it only a start, as it is
        // still being played.
        Assert.Equal(["level_start", "level_finish", "level_start"], game.LevelEvents.Select(each => each.Name));
    }
}
