/*
 * Plays the daily reward popup inside a running game and checks which day it offers, what a claim
 * pays and when nothing is offered. Tests that need another date share _now: the clock handed to
 * the game reads that field on each call, so moving it moves the time even for a game already
 * started. Offer asks the manager for the popup and tells whether it came up. Cells reads the day
 * cells off that screen, so it has to follow an Offer that succeeded.
 */
using Quenlar.Game.Meta.Daily;
using Quenlar.Game.Tools.Privacy;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Meta;

public sealed class DailyRewardTests
{
    private DateTimeOffset _now = new(2026, 12, 31, 12, 0, 0, TimeSpan.Zero);

    private static DailyRewardManager Manager => DailyRewardManager.Instance;

    /// <summary>
    /// From noon on 31 December, 11 hours later is still the same date and 13 hours later is 1
    /// January. 365 days later has the same day and month in another year, and -24 is a clock set
    /// back a day; both count as another date.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(13, true)]
    [InlineData(24 * 365, true)]
    [InlineData(-24, true)]
    public void A_claim_pays_once_and_the_next_waits_for_another_date(int hoursLater, bool isOffered)
    {
        using var saves = new TempFolder();
        var setup = new TestSetup { Saves = saves, Clock = () => _now };
        int balance;
        using (var game = TestGame.Start(setup: setup))
        {
            Assert.True(Offer(game));
            // The expected balance is worked out before the tap, from the amount printed in the
            // first cell, so the claim must pay what it showed.
            balance = MainMoneyHandler.Instance.Balance + int.Parse(Cells(game)[0].Text);
            game.Tap("BaseDailyRewardScreen/ClaimButton");
            Assert.False(Offer(game));
        }

        _now = _now.AddHours(hoursLater);
        using var again = TestGame.Start(setup: setup);

        Assert.Equal(balance, MainMoneyHandler.Instance.Balance);
        Assert.Equal(isOffered, Offer(again));
        if (isOffered)
        {
            Assert.Equal(["Taken", "Today", "Coming"], Cells(again).Take(3).Select(cell => cell.Look));
        }
    }

    [Fact]
    public void A_short_last_stack_shows_the_days_it_has_and_then_nothing_is_offered()
    {
        // Ten coin rewards and one hero make 11, which leaves 2 over after a block of 9: hence the
        // one error expected below, and a second page of two cells on day 10.
        var days = string.Join(", ", Enumerable.Repeat("Rewards/Coins10", 10));
        using var game = TestGame.Start(setup: new TestSetup
        {
            Clock = () => _now,
            Files = [("Settings/DailyRewards.asset", $"!DailyRewardGameDataSO\nrewards: [{days}, Heroes/Dash]")],
        });
        Manager.DummyCall();
        Assert.Contains("must be a multiple of 9", Assert.Single(game.TakeErrors()).ToString());

        var fullHeight = 0f;
        // The clock moves on after each claim, so when the loop ends it stands at day 12 with all
        // 11 rewards taken.
        for (var day = 1; day <= 11; day++, _now = _now.AddDays(1))
        {
            Assert.True(Offer(game));
            var popup = game.Screens.GetScreen<BaseDailyRewardScreen>()!.Transform;
            var frame = UiRect.Of(popup.Find("Panel")!.Object);
            if (day == 1)
            {
                fullHeight = frame.Height;
            }

            if (day == 10)
            {
                Assert.Equal([("10", "10", "Today"), ("11", "Dash", "Coming")], Cells(game));

                // One row of days: the frame shrinks round it, and the button stays in it.
                Assert.InRange(frame.Height, 0.5f * fullHeight, fullHeight - 500);
                Assert.True(frame.Contains(UiRect.Of(popup.Find("Panel/Content/ClaimButton")!.Object).ScreenCenter));
            }

            game.Tap("BaseDailyRewardScreen/ClaimButton");
        }

        Assert.False(Offer(game));
        Assert.False(Assets.Load<RewardSO>("Heroes/Dash")!.CanCollect);
    }

    [Fact]
    public void Closing_claims_nothing_and_removing_the_data_starts_over()
    {
        using var game = TestGame.Start();
        Offer(game);
        game.Tap("BaseDailyRewardScreen/CloseButton");
        Assert.True(Offer(game));
        game.Tap("BaseDailyRewardScreen/ClaimButton");

        PrivacyPolicyManager.Instance.RemoveData();

        Assert.True(Offer(game));
        Assert.Equal("Today", Cells(game)[0].Look);
    }

    [Fact]
    public void A_saved_day_before_the_first_starts_the_sequence_over()
    {
        using var game = TestGame.Start();
        // The bad index is written straight to the save, so the manager has to reload before it
        // can meet it.
        new DailyRewardPlayerData { nextToReceiveIndex = -4 }.SaveData();
        Manager.Reload();

        Assert.True(Offer(game));
        Assert.Equal("Today", Cells(game)[0].Look);
    }

    private static bool Offer(TestGame game)
    {
        game.Run(2);
        Manager.StartDailyReward(checkIsReceivedToday: true);
        game.Step();
        return game.IsShown<BaseDailyRewardScreen>();
    }

    /// <summary>
    /// The look of a cell is the file name of its sprite without folder or extension, such as
    /// Today.
    /// </summary>
    private static List<(string Day, string Text, string Look)> Cells(TestGame game) =>
    [
        .. game.Screens.GetScreen<BaseDailyRewardScreen>()!.GetAllInChildren<DailyRewardScreenElement>().Select(cell =>
            (Read(cell, "Heading/Number"), Read(cell, "Amount"), Path.GetFileNameWithoutExtension(cell.Get<Image>()!.Sprite!.Path))),
    ];

    private static string Read(Component cell, string path) => cell.Transform.Find(path)!.Object.Get<Label>()!.Text;
}
