/*
 * Plays the sample shop and progress-skin screens through a running test game, tapping buttons by
 * name and reading the shown texts back. Each test starts in Open, which builds the game, touches
 * the skin store and shows one screen by its type name. Results are read from the screen and from
 * the shared store instance, so a change of skin is checked both where the player sees it and
 * where the game keeps it.
 */
using Quenlar.Game.Meta.ProgressSkins;
using Quenlar.Game.Meta.Shop.Screens;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.DeepLinks;

namespace Quenlar.Game.Tests.Meta;

public sealed class SampleShopTests
{
    private static ExampleSkinResourceHandler Store => ExampleSkinResourceHandler.Instance;

    [Fact]
    public void Sections_page_in_a_circle_and_a_video_pays_for_a_draw()
    {
        using var game = Open(nameof(HorizontalShopScreen));
        // Left reaches Rare and Right goes back to Common; the tab then jumps to Rare directly.
        // Each pass checks that the other section's text is gone, not just that its own is there.
        foreach (var (button, section) in new[] { ("LeftButton", "Rare"), ("RightButton", "Common"), ("RareTab", "Rare") })
        {
            game.Tap(button);
            Assert.Equal($"{section} toys", game.TextOf("SectionName"));
            Assert.Equal(section == "Rare", game.Sees("Level 12"));
            Assert.Equal(section == "Common", game.Sees("0/2"));
        }

        game.Tap("RandomButton");
        // The draw takes several frames, so the unlock event is read only once the store has left
        // its default skin.
        game.RunUntil(() => !Store.IsUseDefaultSkin);
        Assert.Equal("random_ads", game.Metrics.Events[^1].Parameters["unlock_type"]);
    }

    [Fact]
    public void A_vertical_button_acts_only_while_it_is_selected()
    {
        using var game = Open(nameof(VerticalShopScreen));
        game.Coins = 100;
        Assert.False(game.CanTap("cherry/Action"));

        game.Tap("cherry/Face");
        game.Tap("cherry/Action");
        // One tap buys and wears cherry: the 100 coins fall to 0 and the caption moves to Play.
        Assert.Equal(("cherry", 0, "Play"), (Store.UsedSkin, game.Coins, game.TextOf("cherry")));

        // Selecting orange alone changes captions, not the worn skin; the following Action tap
        // wears it and turns cherry's caption from Used to Unlocked.
        game.Tap("orange/Face");
        Assert.Equal(("Use", "Used"), (game.TextOf("orange"), game.TextOf("cherry")));
        game.Tap("orange/Action");
        Assert.Equal(("Play", "Unlocked"), (game.TextOf("orange"), game.TextOf("cherry")));
    }

    [Fact]
    public void The_skin_of_a_deep_link_takes_the_first_place_once_it_is_collected()
    {
        const string Path = "Samples/Shop/DrawSection.prefab";
        // The appended line is indented by two spaces, so it becomes a field of the block that
        // ends the prefab. A different ending of that prefab would move the field elsewhere.
        var section = TestGame.Content.ReadText(Path) + "  defaultDeepLinkSkin: Gift\n";
        (string, string) gift = ("Gift.asset", "!ResourceDeepLinkImplementation\nkey: gift\nreward: Samples/Shop/Skins/Cocoa");
        using var game = Open(nameof(HorizontalShopScreen), new TestSetup { Files = [(Path, section), gift] });
        Assert.Equal("Orange", game.TextOf("orange"));

        Assets.Load<DeepLinkImplementation>("Gift")!.Apply();
        // The link is applied while the screen is already open, so the screen is shown again to
        // fill its places anew.
        game.Screens.ShowScreen<HorizontalShopScreen>();
        game.Step(3);

        // Buttons are found by their place's name, so "orange" here is the first place, which now
        // holds Cocoa.
        Assert.Equal(("Cocoa", "cocoa"), (game.TextOf("orange"), Store.UsedSkin));
    }

    [Theory]
    [InlineData("GetButton", SkinState.Used, 1)]
    [InlineData("SkipButton", SkinState.Locked, 0)]
    public void A_full_bar_offers_its_skin_and_the_screen_waits_for_the_answer(string answer, SkinState state, int videos)
    {
        using var game = Open(nameof(ExampleProgressSkinScreen));
        Assert.True(game.IsVisible("Empty"));
        // The skin is held before the bar fills, because the store's progress target can move on
        // once a skin is owned.
        var skin = (ISkinReward)Store.GetProgressSkin()!;

        for (var percent = 20; percent <= 100; percent += 20)
        {
            game.Tap("AgainButton");
            game.Step(90);
            Assert.Equal($"{percent}%", game.TextOf("Percent"));
        }

        game.WaitFor<CommonProgressSkinScreen>();
        Assert.False(game.IsVisible("AgainButton"));
        // The double tap must still give one answer: a second one could show two videos in the
        // GetButton case.
        game.DoubleTap(answer);
        game.RunUntil(() => game.CanTap("AgainButton"));

        Assert.Equal((state, videos), (skin.CurrentSkinState, game.Ads.VideosShown));
        Assert.Equal(0, skin.GetSkinProgressInfo(SkinGetType.PercentProgress).Value);
    }

    private static TestGame Open(string screen, TestSetup? setup = null)
    {
        var game = TestGame.WithLevels([""], setup);
        Store.DummyCall();
        game.Screens.ShowByName(screen);
        // Sixty frames let the screen finish opening before a test taps it.
        game.Step(60);
        return game;
    }
}
