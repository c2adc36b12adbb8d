/*
 * Follows the game screen from the menu into play and on to the win screen's payout. Levels are
 * given as short templates: an empty one makes an ordinary level that starts on the first touch,
 * while one built from Levels/StartBase waits for its play button. Tests act through taps and
 * steering, then compare what is visible with the state in GameStateManager and the balance in
 * MainMoneyHandler.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels.Flow;
using Quenlar.Game.Ui.Flow;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Ui;

public sealed class GameScreenTests
{
    [Fact]
    public void The_first_touch_turns_an_ordinary_levels_menu_into_play_and_an_idle_player_gets_a_hint()
    {
        using var game = TestGame.WithLevels([""]);
        game.WaitFor<GameScreen>();
        Assert.True(game.Sees("QUENLAR") && game.Sees("Drag to play") && game.IsVisible("DragHint"));
        Assert.False(game.IsVisible("PlayButton"));

        game.BeginPlay();
        game.Run(1);
        Assert.False(game.Sees("QUENLAR") || game.Sees("Drag to play") || game.IsVisible("DragHint") || game.IsVisible("IdleHint"));

        // The hint has up to 12 seconds of idleness to appear; steering must then remove it within
        // two frames.
        game.RunUntil(() => game.IsVisible("IdleHint"), seconds: 12);
        game.Steer(1, 0);
        game.Step(2);
        Assert.False(game.IsVisible("IdleHint"));
    }

    [Fact]
    public void The_level_is_named_once_on_every_frame_from_the_menu_into_play()
    {
        using var game = TestGame.WithLevels([""]);
        // The level's startup sequence has to end first, so that the tap below lands on a menu
        // that is ready for it.
        game.RunUntil(() => !game.Level.StartupController.IsPlaying);
        Assert.Equal(1, game.TimesSeen("Level 1"));

        game.Finger.Tap(Display.Size * new Vector2(0.5f, 0.4f));
        // Checking each of the 60 frames catches a single frame in which menu and play both show
        // the name, or neither does.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.Equal(1, game.TimesSeen("Level 1"));
        }

        Assert.Equal(GameState.Game, GameStateManager.Instance.GameState);
    }

    [Fact]
    public void A_start_level_waits_for_its_play_button()
    {
        using var game = TestGame.WithLevels(["from: Levels/StartBase"]);
        // Both the usual way into play and a plain tap on the middle of the screen must leave the
        // state at Menu.
        game.BeginPlay();
        game.TapAt(Display.Size / 2);
        Assert.Equal(GameState.Menu, GameStateManager.Instance.GameState);
        Assert.False(game.Sees("Drag to play") || game.IsVisible("DragHint"));
        Assert.True(game.CanTap("PlayButton"));
    }

    [Fact]
    public void A_start_level_chosen_while_an_ordinary_level_waits_for_its_first_touch_still_waits_for_its_play_button()
    {
        using var game = TestGame.WithLevels(["", "from: Levels/StartBase"]);
        // The ordinary level is now waiting for its first touch. That wait must not outlive the
        // switch of level, or the tap on the start level would begin play without the button.
        game.RunUntil(() => game.Level.IsMatchStarted);
        var location = game.Levels.CurrentLocationsSettings.CurrentLocation;

        game.Levels.CreateLevel(location, location.LocationLevels[1]);
        // Both conditions are needed: the new level has to be in place, and its own startup has to
        // be over, before the tap means anything.
        game.RunUntil(() => game.Level.IsStartLevel && !game.Level.StartupController.IsPlaying);
        game.TapAt(Display.Size / 2);

        Assert.Equal(GameState.Menu, GameStateManager.Instance.GameState);
        Assert.True(game.CanTap("PlayButton"));
    }

    [Theory]
    [InlineData("NextButton", 1)]
    [InlineData("SpecialRewardButton", 5)]
    public void The_win_screen_pays_for_the_kills_once_in_the_frame_of_the_claim_and_returns_to_the_menu(string button, int multiplier)
    {
        using var game = TestGame.InLevel("""
            children:
              Near: { from: Characters/Guard, at: [15, 0, -15], rotation: 135 }
              Far: { from: Characters/Guard, at: [-15, 0, -15], rotation: 225 }
            """);
        // One kill of two guards makes the reward exactly one MainCurrencyPerKill. The balance is
        // read after this, so the difference measured later is the win screen's payment alone.
        game.Kill("Near");
        game.Run(5);
        var (balance, reward) = (MainMoneyHandler.Instance.Balance, GameSettings.Instance.MainCurrencyPerKill);
        game.Screens.ShowScreen<ResultWinScreen>();
        game.Run(1);
        Assert.Equal(("x1", $"+{reward}"), (game.TextOf("KillCount"), game.TextOf("Tally/Reward")));

        // The coins that fly to the counter only show what has been paid; the video's answer comes a few frames later.
        var told = new List<CurrencyUpdateData>();
        MainMoneyHandler.Instance.UpdateBalance += told.Add;
        game.Tap(button);
        Assert.False(game.CanTap(button));
        var frames = 0;
        // The first check fails by design, and frames ends as the number of checks made. The
        // payment therefore has to be seen by the third check at the latest.
        game.RunUntil(() => frames++ > 0 && MainMoneyHandler.Instance.Balance != balance);
        Assert.InRange(frames, 1, 3);
        // The balance is already paid while the counter still shows the old amount, because the
        // coins are in flight. With multiplier 5 the gain is five times the reward.
        Assert.Equal((balance + (multiplier * reward), $"{balance}"), (MainMoneyHandler.Instance.Balance, game.TextOf("UniversalScreen/Coins")));
        game.RunUntil(() => GameStateManager.Instance.GameState == GameState.Menu);

        // The same sum again once the menu is back: the arrival of the coins must not pay a second
        // time.
        Assert.Equal(balance + (multiplier * reward), MainMoneyHandler.Instance.Balance);
        Assert.Contains(new CurrencyUpdateData(balance + (multiplier * reward), balance), told);
        Assert.False(game.IsUiBlocked);
    }
}
