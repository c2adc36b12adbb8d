/*
 * Plays the hero shop and the carousel through taps, and checks how heroes are bought with coins,
 * videos or random draws, and what the player then sees and keeps. Store holds the skins and their
 * state, Podium is the figure shown in the shop, and AssertLooksLike compares such a figure, or
 * the hero in the level, with a skin's mesh and weapon. Tests about saving start a second game on
 * the same TempFolder, so only what reached the saves can carry over. Prices are read from the
 * data, not written into the tests.
 */
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Characters.Weapons;
using Quenlar.Game.Meta.Heroes;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Meta.Spending;
using Quenlar.Game.Ui.Flow;

namespace Quenlar.Game.Tests.Meta;

public sealed class HeroShopTests
{
    private static HeroSkinResourceHandler Store => HeroSkinResourceHandler.Instance;

    /// <summary>
    /// A new list is built on each read, in the store's order. The tests rely on that order when
    /// they pick a hero by index.
    /// </summary>
    private static List<HeroSkinReward> Heroes => [.. Store.AvailableSkins.Cast<HeroSkinReward>()];

    private static ShopCharacter Podium => ShopStateEntity.Instance.Player;

    [Fact]
    public void A_hero_bought_with_earned_coins_is_worn_in_play_and_after_a_restart()
    {
        using var saves = new TempFolder();
        // The coin lies two units ahead of the origin, so steering straight forward collects it
        // and closes the gap of one coin left by the failed purchase.
        string[] levels = ["children: { Coin: { from: Breakables/Coin, at: [0, 0, 2] } }", ""];
        using (var game = TestGame.WithLevels(levels, new TestSetup { Saves = saves }))
        {
            var hero = HadFor(SkinGetType.MainCurrency);
            // One coin short is the nearest amount that must still be refused.
            game.Coins = hero.GetInfo.Value - 1;
            game.OpenHeroShop();
            game.Tap($"{hero.Id}/Action");
            game.RunUntil(() => game.Sees("Not enough coins"));
            Assert.True(hero.CanCollect);

            game.Tap("ShopScreen/HomeButton");
            game.BeginPlay();
            game.Steer(0, 1);
            game.RunUntil(() => game.Coins >= hero.GetInfo.Value);
            game.Finger.Release();
            game.Win();
            // Taken after the win, so that coins paid for winning are part of the expected change.
            var change = game.Coins - hero.GetInfo.Value;
            game.OpenHeroShop();
            // The second tap lands on a hero who is already bought; the balance below shows that
            // the price was taken once.
            game.DoubleTap($"{hero.Id}/Action");

            Assert.Equal((change, SkinState.Used), (game.Coins, hero.CurrentSkinState));
            Assert.Equal(["specific_currency"], Unlocks(game));
            AssertLooksLike(hero, Podium);
            game.Tap("ShopScreen/HomeButton");
            game.BeginPlay();
            AssertLooksLike(hero, game.Hero);
            // The shop switches the level's camera off while it is open, so it must be on again
            // once play begins.
            Assert.True(game.Level.CameraController.CurrentCamera.Enabled);
        }

        using (var game = TestGame.WithLevels(levels, new TestSetup { Saves = saves }))
        {
            game.BeginPlay();
            Assert.Equal(SkinState.Used, HadFor(SkinGetType.MainCurrency).CurrentSkinState);
            AssertLooksLike(HadFor(SkinGetType.MainCurrency), game.Hero);
        }
    }

    [Fact]
    public void A_price_that_cannot_be_paid_now_is_grey_like_a_draw_that_cannot()
    {
        using var game = TestGame.WithLevels([""]);
        var (coins, video) = ($"{HadFor(SkinGetType.MainCurrency).Id}/Action", $"{HadFor(SkinGetType.Ads).Id}/Action");
        game.Coins = HadFor(SkinGetType.MainCurrency).GetInfo.Value - 1;
        game.Device.Reachability = Reachability.NotReachable;
        game.OpenHeroShop();
        // The random draw's button serves as the reference for grey. That it really is grey here
        // is proved further down, where its colour differs once there are coins enough.
        var grey = game.ColourOf("RandomButton");
        Assert.Equal((grey, grey), (game.ColourOf(coins), game.ColourOf(video)));

        game.Coins = 100_000;
        game.Step();

        Assert.NotEqual(grey, game.ColourOf("RandomButton"));
        Assert.Equal(game.ColourOf("RandomButton"), game.ColourOf(coins));
    }

    [Fact]
    public void The_carousel_shows_every_hero_in_a_circle_and_selects_only_owned_ones()
    {
        using var game = TestGame.WithLevels([""]);
        // Collecting a hero makes him owned but not worn, which is the one case where the select
        // button has something to do.
        Heroes[1].Collect();
        game.OpenCarousel();
        Assert.False(game.Level.CameraController.CurrentCamera.Enabled);

        // One tap forward per hero brings the carousel round to the first again, so the single tap
        // after the loop lands on the hero at index 1.
        foreach (var hero in Heroes)
        {
            Assert.Equal(hero.Text, game.TextOf("HeroName"));
            Assert.Equal((hero == Heroes[1], hero.CanCollect), (game.CanTap("SelectButton"), game.CanTap("UnlockButton")));
            AssertLooksLike(hero, Podium);
            game.Tap("ForwardButton");
        }

        game.Tap("ForwardButton");
        game.Tap("SelectButton");
        Assert.True(Heroes[1].IsUsed && game.Sees("Selected"));
    }

    [Fact]
    public void Only_videos_that_were_watched_count_towards_a_hero()
    {
        using var game = TestGame.WithLevels([""]);
        var hero = HadFor(SkinGetType.Ads);
        var button = $"{hero.Id}/Action";
        game.OpenHeroShop();

        // A tap without a network and a video closed early come first. Neither may count, so the
        // loop's first pass still has to read 0 out of the price.
        game.Device.Reachability = Reachability.NotReachable;
        game.Tap(button);
        game.Device.Reachability = Reachability.LocalNetwork;
        game.Ads.VideoOutcome = AdOutcome.ClosedEarly;
        game.Tap(button);
        game.Step(30);
        game.Ads.VideoOutcome = AdOutcome.Watched;
        for (var watched = 0; watched < hero.GetInfo.Value; watched++)
        {
            Assert.Equal($"{watched}/{hero.GetInfo.Value}", game.TextOf(button));
            // The double tap may add only one video: the next pass expects the count to be exactly
            // one higher.
            game.DoubleTap(button);
            game.Step(30);
        }

        Assert.Equal((SkinState.Used, false), (hero.CurrentSkinState, game.IsUiBlocked));
        Assert.Equal(["specific_ads"], Unlocks(game));
    }

    [Fact]
    public void Random_draws_get_dearer_reach_every_hero_and_then_take_nothing()
    {
        using var game = TestGame.WithLevels([""]);
        var price = Assets.Load<SpendMainCurrencySettings>("Shop/RandomHeroPrice")!;
        game.Coins = 100_000;
        game.OpenHeroShop();
        Assert.Equal(100_000, game.Coins);

        // The count starts one below the number of heroes because one is owned from the start.
        // With four heroes it would run 3, 2, 1.
        for (var locked = Heroes.Count - 1; locked > 0; locked--)
        {
            // The cost is kept before the draw because the price asset rises with each draw, and
            // the draw has to charge the old value.
            var (coins, cost) = (game.Coins, price.SpendValue);
            Assert.Equal($"Unlock random for {cost}", game.TextOf("RandomButton"));
            game.DoubleTap("RandomButton");
            // With a single hero left there is nothing to choose between, so the last draw does
            // not block the screen.
            Assert.Equal(locked > 1, game.IsUiBlocked);
            game.RunUntil(() => !game.IsUiBlocked);

            Assert.Equal((coins - cost, locked - 1), (game.Coins, Store.NotPurchasedSkins.Count));
            Assert.True(price.SpendValue > cost);
        }

        // With no hero left to draw, another tap must change neither the coins nor the text of the
        // button.
        var end = (game.Coins, game.TextOf("RandomButton"));
        game.Tap("RandomButton");
        Assert.Equal(end, (game.Coins, game.TextOf("RandomButton")));
        Assert.Equal(Enumerable.Repeat("random_currency", Heroes.Count - 1), Unlocks(game));
        Assert.Equal(Heroes.Count - 1, Saves.Default.Load("heroes_opened_by_button_count", 0));

        game.Tap($"{Heroes[0].Id}/Face");
        AssertLooksLike(Heroes[0], Podium);
    }

    [Fact]
    public void A_random_draw_owns_its_hero_in_the_frame_that_pays_and_the_flashes_only_show_it()
    {
        // Declared outside both games, so that the state at the moment of quitting can be compared
        // with what the second game loads.
        using var saves = new TempFolder();
        (int Coins, string Owned) paid;
        using (var game = TestGame.WithLevels([""], new TestSetup { Saves = saves }))
        {
            game.Coins = 100_000;
            game.OpenHeroShop();
            var (worn, locked) = (Store.UsedSkin, Store.NotPurchasedSkins.Count);

            // The game is quit in the middle of the flashes.
            game.DoubleTap("RandomButton");
            Assert.True(game.IsUiBlocked);
            // The hero is already owned while the flashes run, but the worn skin has not changed
            // yet. Quitting here must therefore lose neither the hero nor the payment.
            Assert.Equal((worn, locked - 1), (Store.UsedSkin, Store.NotPurchasedSkins.Count));
            paid = (game.Coins, Owned());
        }

        using (var game = TestGame.WithLevels([""], new TestSetup { Saves = saves }))
        {
            Assert.Equal(paid, (game.Coins, Owned()));
            Assert.Equal(1, Saves.Default.Load("heroes_opened_by_button_count", 0));
        }

        static string Owned() => string.Join(" ", Heroes.Where(hero => !hero.CanCollect).Select(hero => hero.Id));
    }

    [Fact]
    public void Two_colour_switches_a_day_are_free_and_each_recolours_the_hero()
    {
        using var saves = new TempFolder();
        var start = new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
        // Each entry gives the hours since the start, the presses and the videos expected. Of
        // three presses the third costs a video. After 23 hours the date has changed, yet the
        // press still costs one; after 25 hours two are free again. So the allowance returns after
        // a full day, not at midnight.
        foreach (var (hours, presses, videos) in new[] { (0, 3, 1), (23, 1, 1), (25, 2, 0) })
        {
            using var game = TestGame.WithLevels([""], new TestSetup { Saves = saves, Clock = () => start.AddHours(hours) });
            game.OpenCarousel();
            for (var press = 0; press < presses; press++)
            {
                var before = BodyOf(Podium).Material!.Color;
                game.Tap("ColourButton");
                game.Step(30);
                Assert.NotEqual(before, BodyOf(Podium).Material!.Color);
                // The recolouring must reach the figure in the shop and the hero waiting in the
                // level alike.
                Assert.Equal(BodyOf(Podium).Material!.Color, BodyOf(game.Hero).Material!.Color);
            }

            Assert.Equal(videos, game.Ads.VideosShown);
        }
    }

    [Fact]
    public void Leaving_the_shop_brings_back_the_music_of_a_match_under_way()
    {
        using var game = TestGame.WithLevels([""]);
        game.RunUntil(() => game.Level.IsMatchStarted);
        var music = game.Levels.MusicController;
        // The snapshot is compared by reference, so leaving the shop must restore this very
        // object.
        var before = music.CurrentSnapshot;

        game.OpenCarousel();
        Assert.NotSame(before, music.CurrentSnapshot);
        game.Tap("HomeButton");

        Assert.Same(before, music.CurrentSnapshot);
    }

    [Fact]
    public void A_hero_who_falls_while_the_shop_is_open_ends_up_in_a_new_level()
    {
        using var game = TestGame.WithLevels([""]);
        game.RunUntil(() => game.Level.IsMatchStarted);
        var level = game.Level;
        game.OpenHeroShop();

        // The hero is killed with the shop still on top. The revive offer has to appear all the
        // same, and skipping it has to lead to a new level with the shop's figure switched off.
        game.Kill(game.Hero);
        game.WaitFor<ReviveScreen>();
        game.Tap("SkipButton");
        game.RunUntil(() => game.Level != level, seconds: 15);
        game.Step(90);
        game.BeginPlay();

        Assert.False(ShopStateEntity.Instance.Player.Object.ActiveInHierarchy);
    }

    private static HeroSkinReward HadFor(SkinGetType way) => Heroes.First(hero => hero.GetInfo.Type == way);

    /// <summary>
    /// Unlocks reported as default are left out, so the list holds only what the test itself
    /// brought about.
    /// </summary>
    private static IEnumerable<string> Unlocks(TestGame game) => game.Metrics.Events
        .Where(each => each.Name == "skin_unlock").Select(each => (string)each.Parameters["unlock_type"]).Where(way => way != "default");

    /// <summary>
    /// Inactive objects are searched too, so the body is found even when its figure is hidden.
    /// </summary>
    private static SkinnedMeshRenderer BodyOf(Component figure) => figure.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!;

    /// <summary>
    /// The mesh must be the same object as the skin's, while the weapon in hand is matched to its
    /// template by name.
    /// </summary>
    private static void AssertLooksLike(HeroSkinReward hero, Component figure)
    {
        Assert.Same(hero.SkinInfo.SkinElements[0].Mesh, BodyOf(figure).Mesh);
        var weapon = figure.GetInChildren<WeaponVisualController>()!.CurrentWeapon!;
        Assert.Equal(hero.SkinInfo.DefaultWeapon.WeaponTemplate!.Object.Name, weapon.Object.OriginalName());
    }
}
