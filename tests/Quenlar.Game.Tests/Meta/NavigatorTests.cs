/*
 * Walks through the demo screens reached from the Navigator scene: gifts, choices, milestones, the
 * chest room and the privacy page. Each test opens a screen by tapping its button, answers it, and
 * reads the coins and keys from their handlers. Several tests tap twice or stop right after a tap,
 * because a reward has to be paid once, and at the moment of the tap, not when its animation ends.
 * Where the chest room's content matters, the test supplies its own settings file so that the
 * payout is known.
 */
using Monetization.Example;
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Meta.ChestRoom;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Tools.Privacy;
using Quenlar.Game.Ui.Currency;
using Quenlar.ResourcesFramework;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Meta;

public sealed class NavigatorTests
{
    private static int Coins => MainMoneyHandler.Instance.Balance;

    [Theory]
    [InlineData("IdleButton")]
    [InlineData("MissionsButton")]
    [InlineData("ChooseButton")]
    [InlineData("MilestonesButton")]
    [InlineData("GiftsButton")]
    [InlineData("PrivacyButton")]
    public void Each_screen_opens_under_the_currency_bar_and_leads_back(string button)
    {
        using var game = TestGame.Start("Navigator");

        game.Tap(button);
        game.Run(1);
        // The menu has to be gone while the screen with the currency bar stays up.
        Assert.Equal((false, true), (game.IsShown<MonetizationUiScreen>(), game.IsShown<UniversalScreen>()));

        game.Tap("BackButton");
        game.WaitFor<MonetizationUiScreen>();
    }

    /// <summary>
    /// The special answer of the choice gift pays four times the default one, 100 against 25, and
    /// refusing the optional gift pays nothing.
    /// </summary>
    [Theory]
    [InlineData("PlainGift", "ClaimButton", 100)]
    [InlineData("OptionalGift", "ClaimButton", 100)]
    [InlineData("OptionalGift", "NoThanksButton", 0)]
    [InlineData("ChoiceGift", "SpecialButton", 100)]
    [InlineData("ChoiceGift", "DefaultButton", 25)]
    public void A_gift_pays_what_it_shows_once_however_fast_it_is_tapped(string gift, string answer, int paid)
    {
        using var game = TestGame.Start("Navigator");
        game.Tap("GiftsButton");
        game.Tap(gift);
        game.Run(3);
        // The amount may stand alone or behind the word Take. The refused gift is excused, since
        // what it shows is not what it pays.
        Assert.True(paid == 0 || game.Sees($"{paid}") || game.Sees($"Take {paid}"));

        game.Tap(answer);
        // Taps the same spot again before the popup has had time to leave; a second payment would
        // show in the balance.
        game.TapAt(game.Finger.Position);
        game.Run(3);

        Assert.Equal(paid, Coins);
    }

    [Theory]
    [InlineData("GiftsButton", "PlainGift")]
    [InlineData("PrivacyButton", "ConsentButton")]
    public void A_popup_hangs_clear_of_the_title_of_the_screen_under_it(string page, string opener)
    {
        using var game = TestGame.Start("Navigator");
        game.Tap(page);
        game.Tap(opener);
        game.Run(2);

        var shown = game.Screens.Screens.Where(screen => screen.IsActive).OrderBy(screen => screen.Transform.SiblingIndex).ToList();
        // Looks for the path in the active screens. None gives null, and a match in two screens
        // throws, so the popup and the page under it must not share a path.
        UiRect? Part(string path) => shown.Select(screen => screen.Transform.Find(path)).OfType<Transform>().SingleOrDefault()?.Object.Get<UiRect>();
        float Edge(UiRect rect, Vector2 corner) => rect.Transform.TransformPoint(new Vector3(corner, 0)).Y;
        var popup = Part("Panel/Header")!;

        // The line under the title is wider than the popup's ribbon, and would show at both its ends.
        foreach (var part in (UiRect?[])[Part("Content/Header"), Part("Content/Hint")])
        {
            // Y grows upwards here, so the popup's top edge must lie below the bottom edge of the
            // title and of the hint.
            Assert.True(Edge(popup, popup.Max) < Edge(part!, part!.Min), $"the popup's ribbon reaches into the screen's {part.Object.Name}");
        }
    }

    [Fact]
    public void A_failed_video_leaves_the_choice_open()
    {
        using var game = TestGame.Start("Navigator");
        game.Ads.VideoOutcome = AdOutcome.ClosedEarly;
        game.Tap("ChooseButton");
        game.Tap("SpecialButton");
        game.Run(1);
        // Nothing is paid for a video closed early, and the button has to stay usable, since the
        // second half taps it again.
        Assert.Equal(0, Coins);

        game.Ads.VideoOutcome = AdOutcome.Watched;
        game.Tap("SpecialButton");
        game.Run(1);

        Assert.Equal((150, false), (Coins, game.CanTap("SpecialButton")));
    }

    [Fact]
    public void Milestones_pay_once_each_on_the_way_up_and_again_after_starting_over()
    {
        using var game = TestGame.Start("Navigator");
        game.Tap("MilestonesButton");

        // The first step pays 10 and the second 25, which makes the 35 expected below. Reopening
        // the screen afterwards must not pay them again.
        game.Tap("StepButton");
        game.Tap("StepButton");
        game.Run(3);
        game.Tap("BackButton");
        game.Tap("MilestonesButton");
        game.Run(3);
        Assert.Equal((35, 2), (Coins, Saves.Preferences.Load("example_progress_controller", 0)));

        // The step pays its milestone at once, even though the bar is reset before it has filled.
        game.Tap("StepButton");
        game.Tap("ResetButton");
        game.Run(3);
        Assert.Equal((35, 1, 0), (Coins, KeysCurrencyHandler.Instance.Balance, Saves.Preferences.Load("example_progress_controller", 0)));

        // After the reset the same two steps pay 10 and 25 again, so the coins go from 35 to 70.
        game.Tap("StepButton");
        game.Run(3);
        game.Tap("StepButton");
        game.Run(3);
        Assert.Equal(70, Coins);
    }

    [Fact]
    public void A_milestone_pays_in_the_frame_of_its_step_and_a_quit_before_the_bar_has_filled_loses_nothing()
    {
        using var saves = new TempFolder();
        using (var game = TestGame.Start("Navigator", new() { Saves = saves }))
        {
            game.Tap("MilestonesButton");
            game.Tap("StepButton");
            // Checked without running the game on, so the coins must be there before the bar has
            // moved to its new place.
            Assert.Equal(10, Coins);
        }

        using (var game = TestGame.Start("Navigator", new() { Saves = saves }))
        {
            Assert.Equal((10, 1), (Coins, Saves.Preferences.Load("example_progress_controller", 0)));
            game.Tap("MilestonesButton");
            // Gives the reopened screen time to pay the same milestone again, which it must not
            // do.
            game.Run(3);
            Assert.Equal(10, Coins);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chest_room_takes_all_keys_and_pays_nine_chests_with_the_best_among_the_last_three(bool hasBestReward)
    {
        const string Plain = "!ChestRoomSettings\nbaseRewards: Rewards/Coins10\n";
        // With a hero as best reward, eight chests pay 10 each and one gives the hero, 80 coins in
        // all. Without one, nine chests pay 90.
        var settings = hasBestReward ? Plain + "firstPriorityBestRewards: Heroes/Dash" : Plain;
        using var game = TestGame.Start("Navigator", new() { Files = [("Settings/ChestRoom.asset", settings)] });
        var dash = Assets.Load<HeroSkinReward>("Heroes/Dash")!;
        KeysCurrencyHandler.Instance.AddResource(7);
        game.Tap("ChestRoomButton");
        var chests = game.WaitFor<ExampleChestRoomScreen>().GetAllInChildren<ChestRoomElementBase>();
        game.Run(2);
        // Opening the room takes no keys yet; they go as the chests are tapped.
        Assert.Equal((7, hasBestReward), (KeysCurrencyHandler.Instance.Balance, game.Sees("Best prize")));

        foreach (var (index, chest) in chests.Index())
        {
            // The keys last for three chests, so they are used up before the fourth and the
            // seventh, and more must be asked for. The hero may still not have appeared by the
            // seventh, which places him among the last three.
            if (index is 3 or 6)
            {
                Assert.Equal(0, KeysCurrencyHandler.Instance.Balance);
                Assert.True(dash.CanCollect);
                game.Tap("MoreKeysButton");
                game.Run(1);
            }

            game.TapAt(chest.Get<UiRect>()!.ScreenCenter);
            // A second tap on the same chest must neither pay again nor use up keys meant for the
            // next one.
            game.TapAt(game.Finger.Position);
            game.Run(1.5f);
        }

        game.Tap("ContinueButton");
        game.RunUntil(() => !game.IsShown<ExampleChestRoomScreen>());
        Assert.Equal(hasBestReward ? (80, true) : (90, false), (Coins, dash.IsUsed));
    }

    [Fact]
    public void The_best_prize_stands_clear_of_its_caption_and_the_caption_of_the_room_s_ribbon()
    {
        const string Settings = "!ChestRoomSettings\nbaseRewards: Rewards/Coins10\nfirstPriorityBestRewards: Heroes/Dash";
        using var game = TestGame.Start("Navigator", new() { Files = [("Settings/ChestRoom.asset", Settings)] });
        KeysCurrencyHandler.Instance.AddResource(3);
        game.Tap("ChestRoomButton");
        game.WaitFor<ExampleChestRoomScreen>();
        game.Run(2);

        var (prize, caption, ribbon) = (game.BoundsOf("Best/Picture"), game.BoundsOf("Best/Caption"), game.BoundsOf("Room/Header"));
        // Y grows upwards, so the order from the top is prize, caption, ribbon. Each lower edge
        // must lie above the upper edge of the part beneath, and the messages give the overlap in
        // pixels.
        Assert.True(prize.Min.Y > caption.Max.Y, $"the prize reaches {caption.Max.Y - prize.Min.Y} pixels into its caption");
        Assert.True(caption.Min.Y > ribbon.Max.Y, $"the caption reaches {ribbon.Max.Y - caption.Min.Y} pixels into the ribbon");
    }

    [Fact]
    public void Each_chest_takes_its_keys_and_pays_in_the_frame_of_its_tap_so_a_quit_in_the_room_keeps_the_rest()
    {
        using var saves = new TempFolder();
        var setup = new TestSetup { Saves = saves, Files = [("Settings/ChestRoom.asset", "!ChestRoomSettings\nbaseRewards: Rewards/Coins10\n")] };
        using (var game = TestGame.Start("Navigator", setup))
        {
            KeysCurrencyHandler.Instance.AddResource(7);
            game.Tap("ChestRoomButton");
            var chest = game.WaitFor<ExampleChestRoomScreen>().GetAllInChildren<ChestRoomElementBase>()[0];
            game.Run(2);
            game.TapAt(chest.Get<UiRect>()!.ScreenCenter);
            game.TapAt(game.Finger.Position);
            // The first of the three chests takes 2 of the 7 keys, which leaves 5 for the other
            // two. Both the coins and the keys must already be right here, as the game is quit
            // next.
            Assert.Equal((10, 5), (Coins, KeysCurrencyHandler.Instance.Balance));
        }

        using (TestGame.Start("Navigator", setup))
        {
            Assert.Equal((10, 5), (Coins, KeysCurrencyHandler.Instance.Balance));
        }
    }

    [Fact]
    public void Milestones_on_a_hidden_screen_forget_the_steps_of_removed_data_and_pay_them_again()
    {
        using var game = TestGame.Start("Navigator");
        // The two steps are taken, and then the data is removed from another page while the
        // milestones are hidden. Removal also empties the purse, hence no coins.
        string[] taps = ["MilestonesButton", "StepButton", "StepButton", "BackButton", "PrivacyButton", "RemoveDataButton", "BackButton"];
        Array.ForEach(taps, game.Tap);
        Assert.Equal(0, Coins);

        game.Tap("MilestonesButton");
        // The next step must count as the first again and pay 10. Had the hidden screen kept its
        // two steps, this would be the third, which pays a key and no coins.
        game.Tap("StepButton");
        game.Run(3);

        Assert.Equal(10, Coins);
    }

    [Fact]
    public void Consent_closes_the_privacy_screen_and_removing_data_empties_the_purse()
    {
        using var game = TestGame.Start("Navigator");
        MainMoneyHandler.Instance.AddResource(40);

        // The toggle comes before the accept button, and the privacy button can be tapped again
        // only because accepting has closed the screen. Removing the data then withdraws the
        // consent as well as the coins.
        string[] taps = ["PrivacyButton", "ConsentButton", "AcceptToggle", "AcceptButton", "PrivacyButton", "RemoveDataButton"];
        Array.ForEach(taps, game.Tap);

        Assert.Equal((0, false), (Coins, PrivacyPolicyManager.Instance.IsAccepted));
    }
}
