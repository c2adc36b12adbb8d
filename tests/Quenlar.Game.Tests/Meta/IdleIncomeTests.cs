/*
 * Checks the income earned while the game is closed, and the cards that raise idle levels. A test
 * about time away starts several games on one save folder, each with its own fixed clock, so the
 * gap between two clocks is the time away. TapCard buys a card by tapping its centre on the idle
 * screen, which must be opened first.
 */
using Quenlar.Game.Meta.Idle;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Meta;

public sealed class IdleIncomeTests
{
    private static readonly DateTimeOffset Noon = new(2027, 5, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The amounts fit ten coins an hour: five hours make 50, tripled to 150, and three days stop
    /// at 240, one day's worth. Half an hour already pays 10, while two minutes or a clock set back
    /// pay nothing.
    /// </summary>
    [Theory]
    [InlineData(2, "", 0)]
    [InlineData(-600, "", 0)]
    [InlineData(30, "CollectButton", 10)]
    [InlineData(300, "TripleButton", 150)]
    [InlineData(3 * 24 * 60, "CollectButton", 240)]
    public void The_income_card_earns_while_the_game_is_closed_and_pays_once(int minutesAway, string answer, int paid)
    {
        using var saves = new TempFolder();
        using (var game = TestGame.Start("Navigator", new() { Saves = saves, Clock = () => Noon }))
        {
            // These 100 coins go entirely on the card, so the balance in the second game is the
            // income alone.
            MainMoneyHandler.Instance.AddResource(100);
            game.Tap("IdleButton");
            TapCard(game, IdleTypes.IdleMoneys);
        }

        Assert.Contains("\"idle_level_Moneys\": 1", saves.Read("IdleData.es3"));
        using (var game = TestGame.Start("Navigator", new() { Saves = saves, Clock = () => Noon.AddMinutes(minutesAway) }))
        {
            game.Tap("IdleButton");
            if (paid > 0)
            {
                game.Tap(answer);
            }

            // Leaving and coming back would bring the income popup up a second time if the
            // collection had not been recorded.
            game.Tap("BackButton");
            game.Tap("IdleButton");
            game.Run(1);

            Assert.Equal((paid, false), (MainMoneyHandler.Instance.Balance, game.IsShown<IdlePopUp>()));
        }
    }

    [Fact]
    public void A_collection_time_more_than_a_day_ahead_is_reported_and_taken_as_now()
    {
        using var saves = new TempFolder();
        using (var game = TestGame.Start("Navigator", new() { Saves = saves, Clock = () => Noon }))
        {
            MainMoneyHandler.Instance.AddResource(100);
            game.Tap("IdleButton");
            TapCard(game, IdleTypes.IdleMoneys);
        }

        // The clock was set forward for that visit, and now it is right again.
        var rightly = Noon.AddDays(-3);
        using (var game = TestGame.Start("Navigator", new() { Saves = saves, Clock = () => rightly }))
        {
            Assert.Contains(game.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("last_receive_income_time is ", StringComparison.Ordinal));
        }

        // The income counts from the corrected time: 30 minutes later pays 10, as in the ordinary
        // case, though the first saved time still lies days ahead.
        using (var game = TestGame.Start("Navigator", new() { Saves = saves, Clock = () => rightly.AddMinutes(30) }))
        {
            game.Tap("IdleButton");
            game.Tap("CollectButton");

            Assert.Equal(10, MainMoneyHandler.Instance.Balance);
        }
    }

    [Fact]
    public void A_card_that_is_too_dear_goes_for_a_video_once_in_a_while_and_stops_at_its_last_level()
    {
        using var game = TestGame.Start("Navigator");
        var idle = IdleController.Instance;
        game.Run(1);
        game.Tap("IdleButton");

        // The purse is empty, so the first tap plays a video and raises the level. The second
        // comes too soon for another, and changes nothing.
        TapCard(game, IdleTypes.IdleMoneys);
        TapCard(game, IdleTypes.IdleMoneys);
        Assert.Equal((1, 1), (idle.GetIdleLevel(IdleTypes.IdleMoneys), game.Ads.VideosShown));

        MainMoneyHandler.Instance.AddResource(1000);
        // Six taps meet four levels for sale, at 60, 100, 140 and 180. The last two taps must cost
        // nothing, which leaves 520 of the 1000 coins.
        for (var i = 0; i < 6; i++)
        {
            TapCard(game, IdleTypes.Force);
        }

        Assert.Equal((1000 - 60 - 100 - 140 - 180, true), (MainMoneyHandler.Instance.Balance, game.Sees("Max")));
    }

    /// <summary>
    /// The game runs before the tap and after it, so the card is in place when it is hit and the
    /// purchase is done on return.
    /// </summary>
    private static void TapCard(TestGame game, string type)
    {
        game.Run(1);
        game.TapAt(game.WaitFor<IdleMainExampleUi>().GetInChildren<IdleUi>()!.GetCardForType(type)!.Get<UiRect>()!.ScreenCenter);
        game.Run(1);
    }
}
