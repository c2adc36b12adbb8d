/*
 * Checks the perks offered at the start of a level and at the market between levels: what the
 * cards hold, what each answer costs, and whether the hero really carries what was taken. CardsOf
 * reads the card data from an open popup. Held is the weapon saved for the player, while the
 * hero's own weapon controller tells what he has in hand; the tests compare the two once play has
 * begun.
 */
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Framework.PlayerResources;
using Quenlar.Game.Meta.Perks;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tests.Meta;

public sealed class PerksTests
{
    private const string StartLevel = "from: Levels/StartBase";

    private static WeaponSettings Held => PlayerWeaponResourceHandler.Instance.Weapon;

    /// <summary>
    /// The number is the index of the card that the button takes: the first is paid with coins, the
    /// third with a video. Null stands for skipping, which keeps the weapon already held.
    /// </summary>
    [Theory]
    [InlineData("CoinsButton", 0)]
    [InlineData("VideoButton", 2)]
    [InlineData("SkipButton", null)]
    public void Every_answer_to_the_start_offer_starts_the_match_and_counts_once(string button, int? card)
    {
        using var game = TestGame.InLevel(StartLevel);
        game.Coins = 1000;
        game.Tap("PlayButton");
        var cards = CardsOf(game.WaitFor<StartPerksPopup>());
        // Read before the answer, because taking a card changes the weapon held.
        var (before, taken) = (Held, card is { } index ? cards[index].Reward : null);
        Assert.Equal([false, false, true], cards.Select(each => each.IsAd));
        Assert.DoesNotContain(before, cards.Select(each => each.Reward));
        // The card given for a video must be at least as valuable, by weight, as the two others.
        Assert.Equal(cards.Max(each => each.Reward.RewardWeight), cards[2].Reward.RewardWeight);

        game.DoubleTap(button);
        game.RunUntil(() => game.Level.IsMatchStarted);
        game.Step(60);

        Assert.Equal(["GameScreen", "UniversalScreen"], game.ShownScreens);
        Assert.Same(taken ?? before, game.Hero.GetInChildren<CharacterWeaponController>()!.Info);
        // Only the coin card lowers the balance and only the video card shows a video, once each
        // in spite of the double tap.
        Assert.Equal((card == 0 ? 1000 - taken!.Cost : 1000, card == 2 ? 1 : 0), (game.Coins, game.Ads.VideosShown));
    }

    [Fact]
    public void The_start_offer_dims_the_whole_level_and_its_cards_stand_in_front_of_the_hero()
    {
        using var game = TestGame.InLevel(StartLevel);
        game.Tap("PlayButton");
        var popup = game.WaitFor<StartPerksPopup>();
        game.Run(2);

        // The bar above the hero is projected to the screen and compared with the top edge of the
        // cards; it has to lie lower, so that the cards cover it.
        var bar = Camera.Main!.WorldToScreen(game.Hero.CharacterVitalityController.VitalityRoot.Transform.Position);
        var cards = popup.Transform.Find("Offer/Panel/Cards")!.Object.Get<UiRect>()!;
        var cardsTop = UiSpace.ToScreen(cards.Transform.TransformPoint(new Vector3(cards.Max, 0))).Y;
        Assert.True(bar.Y < cardsTop, $"the hero's bar at {bar.Y:0} stands out above the cards at {cardsTop:0}");
        Assert.True(game.IsVisible("Offer/Dim/Whole"));
    }

    [Fact]
    public void Three_perks_bought_at_the_market_are_on_the_hero_in_the_next_level()
    {
        (string, string) pool = ("Resources/Prefabs/PerksManager.prefab", "PerksManager: { rewardsInterLevel: [Perks/Vest, Perks/Vest, Perks/Feast] }");
        using var game = TestGame.WithLevels(["Levels/Market", ""], new TestSetup { Files = [pool] });
        // The upgrade and the health are noted before buying, since the purchases change what the
        // handlers return.
        var (market, upgrade, health) = (game.Level, Held.UpgradeWeapon, PlayerHealthResourceHandler.Instance.CurrentValue);
        // The purse holds the price of the cards shown plus 500. A card charged twice, or one left
        // unbought, would leave another amount.
        game.Coins = CardsOf(game.WaitFor<PerksPopup>()).Sum(card => card.Reward.Cost) + 500;

        for (var i = 0; i < 3; i++)
        {
            game.DoubleTap("CoinsButton");
        }

        Assert.Equal(500, game.Coins);
        game.RunUntil(() => game.Level != market, seconds: 15);
        game.BeginPlay();

        var vitality = game.Hero.CharacterVitalityController;
        Assert.Same(upgrade, game.Hero.GetInChildren<CharacterWeaponController>()!.Info);
        Assert.True(vitality.HealthVitality.CurrentValue > health);
        Assert.True(vitality.ArmorVitalities.Sum(armor => armor.CurrentValue) > 0);
    }

    [Fact]
    public void A_player_with_no_coins_and_no_network_gets_past_both_offers()
    {
        using var game = TestGame.WithLevels(["Levels/Market", StartLevel]);
        var (market, weapon) = (game.Level, Held);
        // No coins are given and the network is off, so neither paid answer can succeed and
        // skipping is the one way on.
        game.Device.Reachability = Reachability.NotReachable;

        game.Tap("CoinsButton");
        game.DoubleTap("SkipButton");
        game.RunUntil(() => game.Level != market, seconds: 15);
        game.BeginPlay();
        game.Tap("PlayButton");
        game.Tap("CoinsButton");
        game.Tap("VideoButton");
        game.Tap("SkipButton");
        game.RunUntil(() => game.Level.IsMatchStarted);

        // The refused taps must leave the weapon as it was, and must not leave the screen blocked.
        Assert.Equal((weapon, false), (Held, game.IsUiBlocked));
    }

    [Fact]
    public void The_notice_of_an_extra_life_lets_play_go_on_and_leaves_by_itself()
    {
        using var game = TestGame.InLevel();
        Assets.Load<PlayerExtraLifeReward>("Perks/ExtraLife")!.Collect();

        game.Kill(game.Hero);
        game.WaitFor<ExtralifePopup>();
        // Steering starts while the notice is still up. The hero's distance at the end shows that
        // he could move.
        game.Steer(0, 1);
        game.RunUntil(() => !game.IsShown<ExtralifePopup>());

        Assert.True(game.Hero.Transform.Position.Z > 1);
    }

    /// <summary>
    /// The list follows the order of the cards in the popup, which the tests rely on when they take
    /// a card by index.
    /// </summary>
    private static List<PerkUiInfo> CardsOf(ScreenBase popup) => popup.GetAllInChildren<PerkRewardUiElement>().ConvertAll(card => card.UiInfo);
}
