/*
 * Opens reward chests as a player would and checks what they pay, what they count and what
 * survives a restart. Chest files written for each test fix the weights of the rewards, so that a
 * draw is either certain or has a share that can be worked out. The popup is shown through the
 * container with a callback that counts finished sequences and hides it. Balances and tries are
 * read from the running game, and tests of a restart close one game and start another on the same
 * saves folder.
 */
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Meta.Chests;
using Quenlar.Game.Meta.Rewards;
using Quenlar.Game.Meta.Skins;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Meta;

public sealed class ChestTests
{
    /// <summary>
    /// The order matters: Rigged pairs its three weights with these names, and Tries lists the
    /// counts in the same order.
    /// </summary>
    private static readonly string[] Names = ["Wooden", "Silver", "Royal"];

    /// <summary>
    /// The test framework makes a new object for each test, so the count starts at 0 every time.
    /// </summary>
    private int _finishes;

    private static int Coins => MainMoneyHandler.Instance.Balance;

    private static int[] Tries => [.. Names.Select(name => Chest(name).OpenTriesCount)];

    [Fact]
    public void Each_chest_pays_in_the_frame_it_is_opened_what_it_then_shows_and_the_second_costs_a_video()
    {
        using var game = Start(Rigged(0, 0, 0));
        var before = Coins;
        ShowBossChests(game);

        game.Tap("ChestPopup/OpenButton");
        game.RunUntil(() => game.IsVisible("ChestPopup/Rewards"), seconds: 3);
        game.Run(1.8f);
        var shown = game.Screens.GetScreen<ChestPopup>()!.Object.GetAllInChildren<CurrencyRewardUIElement>();
        // Four rewards stand 250 apart and centred on 0.
        Assert.Equal([-375, -125, 125, 375], shown.Select(element => MathF.Round(element.Transform.LocalPosition.X)));
        var sum = shown.Sum(element => int.Parse(element.GetInChildren<Label>()!.Text));
        // The money is already in the balance while the label still shows the old sum; it catches
        // up by the time the next chest can be opened.
        Assert.Equal((before + sum, $"{before}"), (Coins, game.TextOf("UniversalScreen/Coins")));

        game.RunUntil(() => game.CanTap("ChestPopup/VideoButton"), seconds: 10);
        Assert.Equal((before + sum, $"{before + sum}"), (Coins, game.TextOf("UniversalScreen/Coins")));

        game.Ads.VideoOutcome = AdOutcome.ClosedEarly;
        game.Tap("ChestPopup/VideoButton");
        game.Run(3);
        Assert.False(game.IsUiBlocked);
        // A video closed early must neither open the second chest nor count a try for it.
        Assert.Equal([1, 0, 0], Tries);

        // The rewards are read before the chest is opened, so the sum is a forecast that the
        // payment has to meet.
        sum += Chest("Silver").Rewards.Sum(reward => int.Parse(reward.Text));
        game.Ads.VideoOutcome = AdOutcome.Watched;
        game.Tap("ChestPopup/VideoButton");
        game.RunUntil(() => !game.IsShown<ChestPopup>(), seconds: 15);
        game.Run(3);

        Assert.Equal((before + sum, 1, 1), (Coins, _finishes, ChestsContainer.Instance.BossChestSequenceIndex));
        Assert.Equal([1, 1, 0], Tries);
    }

    [Fact]
    public void Winning_the_hero_ends_the_sequence_early_and_moves_on_to_the_next()
    {
        using var game = Start(Rigged(100, 0, 0));
        ChestsContainer.Instance.BossChestSequenceIndex = 1;
        // Royal is never opened here, so its 4 falling to 0 shows that winning the hero clears the
        // tries of all three chests.
        Chest("Royal").OpenTriesCount = 4;
        // The hero is kept beforehand, because the chest offers another one as soon as he is won.
        var hero = (HeroSkinReward)Chest("Wooden").BestReward.Reward!;
        ShowBossChests(game);
        game.RunUntil(() => game.Sees("100%"), seconds: 2);

        game.Tap("ChestPopup/OpenButton");
        game.RunUntil(() => game.Sees(hero.Text), seconds: 3);
        game.RunUntil(() => !game.IsShown<ChestPopup>(), seconds: 10);

        Assert.Equal(SkinState.Used, hero.CurrentSkinState);
        Assert.Equal((1, 2), (_finishes, ChestsContainer.Instance.BossChestSequenceIndex));
        Assert.Equal([0, 0, 0], Tries);
        Assert.NotSame(hero, Chest("Wooden").BestReward.Reward);
    }

    [Fact]
    public void A_skip_counts_once_for_each_chest_up_to_a_full_chance_and_survives_a_restart()
    {
        // Declared first, the folder is disposed last, after the second game has finished with it.
        using var saves = new TempFolder();
        var setup = Rigged(10, 95, 96, delta: 5) with { Saves = saves };
        using (var game = Start(setup))
        {
            ChestsContainer.Instance.BossChestSequenceIndex = 1;
            ShowBossChests(game);
            game.Tap("ChestPopup/SkipButton");
            game.Tap("ChestPopup/SkipButton");
            game.Tap("ChestPopup/OpenButton");
            game.Run(6);
            Assert.Equal(1, _finishes);
        }

        using var again = Start(setup);
        // One skip takes Wooden from 10 to 15, which the new game must show, and Silver from 95 to
        // exactly 100. Royal stays at 0 tries; from 96 a further step would pass 100.
        Assert.Equal([1, 1, 0], Tries);
        ShowBossChests(again);
        again.RunUntil(() => again.Sees("15%"), seconds: 2);
    }

    [Fact]
    public void A_game_quit_as_a_chest_opens_has_been_paid_for_it_and_counted_it()
    {
        using var saves = new TempFolder();
        var setup = Rigged(0, 0, 0) with { Saves = saves };
        // Declared outside the block, so that the amount can be compared after the first game is
        // gone.
        int paid;
        using (var game = Start(setup))
        {
            ChestsContainer.Instance.BossChestSequenceIndex = 1;
            var before = Coins;
            var sum = Chest("Wooden").Rewards.Sum(reward => int.Parse(reward.Text));
            ShowBossChests(game);
            game.Tap("ChestPopup/OpenButton");
            // No time is run after the tap, so the payment cannot be waiting for the opening
            // animation.
            Assert.Equal(before + sum, Coins);
            paid = Coins;
        }

        using var again = Start(setup);
        Assert.Equal((paid, 1), (Coins, Chest("Wooden").OpenTriesCount));
    }

    [Fact]
    public void With_every_hero_owned_the_last_sequence_still_opens_and_offers_none()
    {
        using var game = Start(Rigged(100, 100, 100));
        // Collecting again and again hands out one hero after another until the chest has none
        // left to offer.
        while (Chest("Silver").BestReward.Reward is not null)
        {
            Chest("Silver").Collect();
        }

        // An index of 9 lies beyond the last sequence and must end up as 2, not fail.
        ChestsContainer.Instance.BossChestSequenceIndex = 9;
        ShowBossChests(game);
        game.Run(1);
        Assert.False(game.IsVisible("ChestPopup/Best"));

        game.Tap("ChestPopup/OpenButton");
        game.RunUntil(() => game.CanTap("ChestPopup/VideoButton"), seconds: 10);
        Assert.Equal((1, 2), (Chest("Silver").OpenTriesCount, ChestsContainer.Instance.BossChestSequenceIndex));
    }

    /// <summary>
    /// Two tries at 5 each raise the weight from 10 to 20 against a filler of 90, so the share is
    /// 20 / 110, about 0.18. With the best reward disabled it must never be drawn.
    /// </summary>
    [Theory]
    [InlineData("false", 20 / 110f)]
    [InlineData("true", 0)]
    public void Only_the_first_slot_is_drawn_by_the_weights_of_the_groups(string isDisabled, float share)
    {
        const int Draws = 3000;
        using var game = Start(new TestSetup
        {
            Files = [("Chests/Wooden.asset", ChestFile("Wooden", filler: 90, best: 10, delta: 5) + $"\ndisableBestReward: {isDisabled}")],
        });
        var chest = Chest("Wooden");
        chest.OpenTriesCount = 2;

        var wins = 0;
        for (var i = 0; i < Draws; i++)
        {
            chest.FillRewards();
            wins += chest.Rewards[0] == chest.BestReward.Reward ? 1 : 0;
            // The slots after the first have to hold coins in every draw, whatever the weights.
            Assert.All(chest.Rewards.Skip(1), reward => Assert.IsType<MainCurrencyRewardSO>(reward));
        }

        Assert.Equal(20, chest.BestReward.Chance);
        // The spread of the share over 3000 draws is about 0.007, so the tolerance is some three
        // and a half times that and a chance failure is rare.
        Assert.Equal(share, wins / (float)Draws, tolerance: 0.025f);
    }

    private static ChestReward Chest(string name) => Assets.Load<ChestReward>($"Chests/{name}")!;

    /// <summary>
    /// Filler and best weight add up to 100, so the number given for a chest is its chance in
    /// percent before any tries.
    /// </summary>
    private static TestSetup Rigged(int wooden, int silver, int royal, int delta = 0) => new()
    {
        Files = [.. Names.Zip([wooden, silver, royal], (name, best) => ($"Chests/{name}.asset", ChestFile(name, 100 - best, best, delta)))],
    };

    /// <summary>
    /// Each reward group is a weight, the step added for each try and the folder it draws from.
    /// Only the heroes' group grows, and the count from 4 to 4 fixes the number of rewards.
    /// </summary>
    private static string ChestFile(string id, int filler, int best, int delta) => $$"""
        !ChestReward
        chestId: {{id}}
        chestModel: Chests/Model
        bestUiElement: Ui/Chests/BestReward
        rewardsCount: [4, 4]
        rewardsChanceInfos: [[{{filler}}, 0, Chests/Loot/Common], [{{best}}, {{delta}}, Chests/Loot/Heroes]]
        """;

    private static TestGame Start(TestSetup setup)
    {
        var game = TestGame.Start(setup: setup);
        game.Run(3);
        return game;
    }

    /// <summary>
    /// Hiding the popup is left to the callback, so a test that waits for it to vanish is waiting
    /// for the end of the sequence.
    /// </summary>
    private void ShowBossChests(TestGame game) => ChestsContainer.Instance.ShowBossChest(new ChestPopupShowInfo
    {
        Callback = () =>
        {
            _finishes++;
            game.Screens.HidePopup<ChestPopup>();
        },
    });
}
