/*
 * Plays whole levels through arrival, fight, win, death, revive and replacement, and checks the
 * analytics events, saved progress, screens and time scale they leave. Most tests call BeginPlay
 * before they win or kill, then wait until game.Level is another object; the old level is kept in
 * a local for that comparison. The hero is likewise replaced by a revive or a new level, so
 * game.Hero is read afresh unless a test means the old one. Progress and game state come from
 * singletons, and tests about saves run two games in a row over one folder.
 */
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Transitions;

namespace Quenlar.Game.Tests.Levels;

public class LevelFlowTests
{
    /// <summary>
    /// The guard stands well off the line the hero walks along z, so the exit stays unearned until
    /// a test kills him.
    /// </summary>
    private const string OneGuard = "children: { Lookout: { from: Characters/Guard, at: [10, 0, 10] } }";

    /// <summary>
    /// The order matters as well as the names, because the keys are compared as a sequence and the
    /// expected values are listed in the same order.
    /// </summary>
    private static readonly string[] StartParameters =
        ["level_number", "level_name", "level_count", "level_diff", "level_loop", "level_random", "level_type", "game_mode"];

    /// <summary>
    /// Instance is read on each access, since a test may run a second game after the first and
    /// should see the current manager.
    /// </summary>
    private static StatisticsManager Statistics => StatisticsManager.Instance;

    private static GameState State => GameStateManager.Instance.GameState;

    [Fact]
    public void A_level_is_played_by_touch_from_the_arrival_to_the_next_level()
    {
        using var game = TestGame.WithLevels(["""
            children:
              Lookout: { from: Characters/Guard, at: [0, 0, 5] }
              Card: { from: Levels/Parts/BlueCard, at: [0, 0, 9] }
              Door: { from: Levels/Parts/BlueDoor, at: [0, 0, 12] }
            """, OneGuard]);
        var first = game.Level;
        Assert.Empty(game.LevelEvents);

        // The match starts while the state is still Menu; the state is Game only after the finger
        // has steered.
        game.RunUntil(() => first.IsMatchStarted);
        Assert.Equal(GameState.Menu, State);
        game.Steer(0, 1);
        game.RunUntil(() => first.KillsCount == 1);
        Assert.Equal(GameState.Game, State);
        // The last kill slows time for a moment, and the scale must be back at 1 by the time the
        // level is finished.
        game.RunUntil(() => Time.Scale < 0.5f, seconds: 1);
        game.RunUntil(() => first.IsLevelFinished);
        Assert.Equal(1, Time.Scale);
        // Only level_start has been sent so far; level_finish follows before the next level's
        // start.
        Assert.Single(game.LevelEvents);

        // The next level is to be met without a touch, so that its match starts while the state
        // stays Menu.
        game.Finger.Release();
        game.RunUntil(game.IsShown<TransitionPopup>);
        game.RunUntil(() => game.Level != first && game.Level.IsMatchStarted);

        Assert.False(first.Exists);
        Assert.Equal((GameState.Menu, false), (State, game.IsUiBlocked));
        var events = game.LevelEvents;
        Assert.Equal(["level_start", "level_finish", "level_start"], events.Select(each => each.Name));
        Assert.Equal(StartParameters, events[0].Parameters.Keys);
        Assert.Equal([1, "fixture1", 1, "normal", 1, false, "normal", "classic"], events[0].Parameters.Values);
        Assert.Equal([.. StartParameters, "progress", "time", "result"], events[1].Parameters.Keys);
        Assert.Equal(("100", "win"), (events[1].Parameters["progress"], events[1].Parameters["result"]));
        // The cast unboxes, so it also demands that the time is stored as an int and not as a
        // float or a string.
        Assert.InRange((int)events[1].Parameters["time"], 4, 9);
        Assert.Equal([2, "fixture2", 2], events[2].Parameters.Values.Take(3));
    }

    [Fact]
    public void A_second_start_goes_on_from_the_same_level_and_the_last_level_leads_round_again()
    {
        using var saves = new TempFolder();
        // Both games share this setup and so its save folder. The first game sits in its own
        // block, so that it is closed before the second one reads the saves.
        var setup = new TestSetup { Saves = saves };
        using (var game = TestGame.WithLevels(["", ""], setup))
        {
            game.BeginPlay();
            game.Win();
        }

        using var again = TestGame.WithLevels(["", ""], setup);
        Assert.Equal("fixture2", again.Levels.CurrentLevelAnalytics.LevelName);

        again.BeginPlay();
        again.Win();
        // Winning the second of two levels leads to location index 1, level index 0, which is
        // reported as level 1 of loop 2.
        Assert.Equal((1, 0), (Statistics.CurrentLocationIndex, Statistics.CurrentLocationLevelIndex));
        Assert.Equal((1, 2), (again.Levels.CurrentLevelAnalytics.LevelNumber, again.Levels.CurrentLevelAnalytics.LevelLoop));
    }

    [Theory]
    [InlineData("ReviveButton", "fixture2", 40)]
    [InlineData("SkipButton", "fixture1", null)]
    public void The_revive_screen_replays_the_level_after_a_video_or_else_restarts_the_location(string answer, string next, int? health)
    {
        using var game = TestGame.WithLevels(["", ""]);
        game.BeginPlay();
        // The full value is copied as a number before the damage, because later calls to Health
        // read another hero.
        var full = Health(game).CurrentValue;
        // Damage of full - 40 leaves 40, which the win then carries into the second level.
        game.Hero.CharacterVitalityController.TryDamage(new DamageInfo { DamageType = DamageType.Obstacle, Damage = full - 40 });
        game.Win();
        game.BeginPlay();
        var lost = game.Level;

        game.Kill(game.Hero);
        game.WaitFor<ReviveScreen>();
        Assert.Equal(1, Time.Scale);
        game.RunUntil(() => game.CanTap(answer));
        game.Tap(answer);
        game.RunUntil(() => game.Level != lost);

        Assert.Equal("lose", game.LevelEvents[^1].Parameters["result"]);
        Assert.Equal(next, game.Levels.CurrentLevelAnalytics.LevelName);
        Assert.Equal(health ?? full, Health(game).CurrentValue);
        // Whichever answer was given, no restart may be left pending once the new level stands, or
        // it would be carried out again later.
        Assert.False(Statistics.IsResetLocationIndex);
        game.BeginPlay();
        Assert.Equal((1, false), (Time.Scale, game.IsUiBlocked));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(0, "ReviveButton")]
    public void A_death_that_an_extra_life_or_a_video_undoes_never_leaves_a_restart_of_the_location_in_the_saves(int lives, string? answer)
    {
        using var saves = new TempFolder();
        var setup = new TestSetup { Saves = saves };
        using (var game = TestGame.WithLevels(["", ""], setup))
        {
            game.BeginPlay();
            game.Win();
            game.BeginPlay();
            PlayerExtraLifeResourceHandler.Instance.CurrentValue = lives;

            // The game is quit before the revive, or in the frame in which the video has been watched.
            game.Kill(game.Hero);
            if (answer is not null)
            {
                game.WaitFor<ReviveScreen>();
                game.RunUntil(() => game.CanTap(answer));
                game.Tap(answer);
                // The wait ends as soon as the screen is gone, so the game closes before the
                // replayed level has been waited for.
                game.RunUntil(() => !game.IsShown<ReviveScreen>());
            }
            else
            {
                // A single step lets the death register but leaves the extra life unspent, which
                // is why the second game must still find it.
                game.Step();
            }

            Assert.False(Statistics.IsResetLocationIndex);
        }

        using var again = TestGame.WithLevels(["", ""], setup);
        Assert.Equal("fixture2", again.Levels.CurrentLevelAnalytics.LevelName);
        // Quitting between the death and the revive must not cost the life: 1 stays 1, and 0 stays
        // 0.
        Assert.Equal(lives, PlayerExtraLifeResourceHandler.Instance.CurrentValue);
    }

    [Fact]
    public void An_extra_life_revives_in_place_and_opens_an_exit_that_was_earned_meanwhile()
    {
        using var game = TestGame.InLevel(OneGuard);
        game.MoveHeroTo(-3, 2);

        // The callback runs while the hero is dead. Killing the last guard then earns the exit,
        // but it may open only once the hero is back.
        game.DieAndRevive(meanwhile: () =>
        {
            game.Kill("Lookout");
            Assert.False(game.Level.FinishController.IsOpen);
        });

        Assert.True(game.Level.FinishController.IsOpen);
        Assert.True(game.Hero.IsGodMode);
        Assert.Equal(-3, game.Hero.Transform.Position.X, 0.2f);
        Assert.Equal((0, false), (PlayerExtraLifeResourceHandler.Instance.CurrentValue, Statistics.IsResetLocationIndex));
        game.RunUntil(() => !game.Hero.IsGodMode);
        game.Steer(0, 1);
        game.RunUntil(() => game.Hero.Transform.Position.Z > 4, seconds: 3);
        // The one event is level_start: a death undone by an extra life does not count as the end
        // of the level.
        Assert.Single(game.LevelEvents);
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(200, 0)]
    public void An_extra_life_is_not_lost_to_the_same_fall(float x, float z)
    {
        using var game = TestGame.InLevel("""
            children:
              Melt: { from: Traps/KillZone, at: [0, 0, 8] }
              Below: { from: Traps/Abyss, at: [200, 0, 0] }
            """);
        PlayerExtraLifeResourceHandler.Instance.CurrentValue = 1;
        // A revive makes a new hero object, so a changed reference is the sign that it has
        // happened.
        var fallen = game.Hero;

        game.MoveHeroTo(x, z);
        game.RunUntil(() => game.Hero != fallen);
        // Three more seconds give the same hazard time to kill again; the only life is spent by
        // then, so a second death would show as a hero who is not alive.
        game.Run(3);

        Assert.True(game.Hero.IsAlive);
        Assert.Equal(0, game.Hero.Transform.Position.Y, 0.2f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_as_the_level_is_won_costs_nothing(bool diesFirst)
    {
        using var game = TestGame.WithLevels(["", ""]);
        game.BeginPlay();
        var won = game.Level;

        Action[] steps = [() => game.Kill(game.Hero), won.CompleteLevel];
        // With diesFirst the order is steps[0], then steps[1], so the death precedes the win;
        // otherwise it is reversed. No frame passes between the two.
        steps[diesFirst ? 0 : 1]();
        steps[diesFirst ? 1 : 0]();
        // Either outcome ends the wait, so a revive screen shown by mistake is caught by the level
        // name below.
        game.RunUntil(() => game.Level != won || game.IsShown<ReviveScreen>());

        Assert.Equal("fixture2", game.Levels.CurrentLevelAnalytics.LevelName);
        Assert.True(game.Hero.IsAlive);
    }

    [Theory]
    [InlineData(CharacterKillType.Ragdoll)]
    [InlineData(CharacterKillType.Cutting)]
    [InlineData(CharacterKillType.Splat)]
    public void A_revived_hero_who_dies_again_at_once_does_not_shine_for_ever(CharacterKillType killType)
    {
        using var game = TestGame.InLevel();
        game.DieAndRevive();
        var revived = game.Hero;

        // The hero is still in god mode from the revive; ForceKill gets past it and lets the case
        // choose the kind of death.
        revived.CharacterVitalityController.ForceKill(killType, DamageType.Obstacle);

        Assert.False(revived.IsAlive);
        game.RunUntil(() => !revived.IsGodMode, seconds: 5);
    }

    [Fact]
    public void Entering_the_game_straight_from_the_finish_builds_the_next_level_behind_a_transition()
    {
        using var game = TestGame.WithLevels(["", ""]);
        game.BeginPlay();
        var won = game.Level;
        // The handler switches to Game as the level finishes, without the stop in the menu that
        // normally comes between levels.
        won.OnLevelFinished += _ => GameStateManager.Instance.GameState = GameState.Game;

        won.CompleteLevel();
        game.RunUntil(() => game.Level != won);
        var next = game.Level;
        // Five seconds leave time for a late second build, which would replace next and fail the
        // comparison below.
        game.Run(5);

        Assert.Equal((next, "fixture2", true), (game.Level, game.Levels.CurrentLevelAnalytics.LevelName, next.IsMatchStarted));
        Assert.False(game.IsShown<TransitionPopup>());
    }

    [Theory]
    [InlineData("wins")]
    [InlineData("dies")]
    public void A_level_chosen_in_the_debug_menu_waits_in_its_menu_whatever_the_old_one_does_under_the_transition(string meanwhile)
    {
        using var game = TestGame.WithLevels(["", "", "from: Levels/StartBase"]);
        game.BeginPlay();
        var (old, location, hasEnded) = (game.Level, game.Levels.CurrentLocationsSettings.CurrentLocation, false);
        old.OnLevelFinished += _ => hasEnded = true;
        if (meanwhile == "wins")
        {
            // The hero is through the exit, and the finish has a moment left to play.
            old.CompleteLevel();
            game.Run(1.8f);
        }

        // What the debug menu's level choice does.
        game.Levels.CreateLevel(location, location.LocationLevels[2]);
        GameStateManager.Instance.GameState = GameState.Menu;
        if (meanwhile == "dies")
        {
            game.Kill(game.Hero);
        }

        game.RunUntil(() => game.Level != old);
        game.Run(3);

        // A win already under way still reports its finish, while a death under the transition
        // reports none and leaves no restart pending.
        Assert.Equal((meanwhile == "wins", GameState.Menu, false), (hasEnded, State, Statistics.IsResetLocationIndex));
        game.Tap("PlayButton");
        game.WaitFor<StartPerksPopup>();
    }

    [Fact]
    public void A_level_chosen_under_the_revive_transition_leaves_the_lost_level_to_end_as_ever()
    {
        using var game = TestGame.WithLevels(["", "", "from: Levels/StartBase"]);
        game.BeginPlay();
        var (lost, location) = (game.Level, game.Levels.CurrentLocationsSettings.CurrentLocation);
        game.Kill(game.Hero);
        game.WaitFor<ReviveScreen>();
        game.RunUntil(() => game.CanTap("SkipButton"));
        game.Tap("SkipButton");
        game.RunUntil(game.IsShown<TransitionPopup>);

        // The debug menu's level choice; the transition that is up does not take a second request.
        game.Levels.CreateLevel(location, location.LocationLevels[2]);
        GameStateManager.Instance.GameState = GameState.Menu;
        game.RunUntil(() => game.Level != lost);

        Assert.Equal("lose", game.LevelEvents[^1].Parameters["result"]);
        // The skipped revive decides what comes next: the location restarts at fixture1, and the
        // third level chosen meanwhile is dropped.
        Assert.Equal("fixture1", game.Levels.CurrentLevelAnalytics.LevelName);
        game.BeginPlay();
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("last kill")]
    [InlineData("death")]
    [InlineData("finish")]
    public void A_level_replaced_at_any_moment_leaves_nothing_behind(string moment)
    {
        using var game = TestGame.WithLevels([OneGuard]);
        var old = game.Level;
        // For "opening" nothing is done, so the level is replaced while the hero is still
        // arriving.
        if (moment != "opening")
        {
            game.BeginPlay();
            Action act = moment switch
            {
                "last kill" => () => game.Kill("Lookout"),
                "death" => () => game.Kill(game.Hero),
                _ => old.CompleteLevel,
            };
            act();
        }

        // This is long enough for the aftermath to begin, such as slow motion or the finish, but
        // the level is replaced before it has run its course.
        game.Run(0.3f);
        game.Levels.FinishLevelCreate();
        old.Dispose();
        var next = game.Level;
        // Anything the old level still had waiting would go off in these seconds. The checks below
        // cover a further level change, slow motion left on, a late revive screen, a late finish
        // event and a camera that is not the new level's.
        game.Run(5);

        Assert.Same(next, game.Level);
        Assert.Equal(1, Time.Scale);
        Assert.False(game.IsShown<ReviveScreen>());
        Assert.DoesNotContain(game.LevelEvents, each => each.Name == "level_finish");
        Assert.Same(next.CameraController.CurrentCamera, Camera.Main);
    }

    [Fact]
    public void The_same_seed_and_touches_give_the_same_fight()
    {
        // Each call builds its own game, and the results are compared exactly, without tolerance,
        // so the smallest drift fails.
        Assert.Equal(Play(), Play());

        static (Vector3, Vector3, float) Play()
        {
            using var game = TestGame.InLevel("children: { Lookout: { from: Characters/Guards/Pistol, at: [0, 0, 7], rotation: 180 } }");
            game.Steer(0, 1);
            game.Run(2.5f);
            // The kill proves that a fight took place; two runs in which nothing happened would
            // match too easily.
            Assert.Equal(1, game.Level.KillsCount);
            // The random value is part of the result, so runs that used the generator differently
            // are likely to be told apart even if the positions agree.
            return (game.Hero.Transform.Position, game.Level.CameraController.Position, Rng.Value);
        }
    }

    private static VitalityInfo Health(TestGame game) => game.Hero.CharacterVitalityController.HealthVitality;
}
