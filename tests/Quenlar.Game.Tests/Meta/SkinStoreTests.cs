/*
 * Checks how skins are granted, collected, remembered and worn, using a small store whose assets
 * are written in the test setup. The store and the Red asset are looked up anew at each use, so
 * they belong to the game that is running at that moment. Tests that need a restart run two games
 * one after the other over the same save folder. The others change skins in one game and compare
 * what the store, a reward group or a second store then reports.
 */
using Quenlar.Game.Meta.Rewards;
using Quenlar.Game.Meta.Skins;

namespace Quenlar.Game.Tests.Meta;

public sealed class SkinStoreTests
{
    /// <summary>
    /// The assets build on each other through "from": Blue gives only its own id and so takes Red's
    /// name and price of three videos. Red has first priority as progress skin and Blue comes after
    /// it, which sets the order the progress test expects.
    /// </summary>
    private static readonly TestSetup Setup = new()
    {
        Files =
        [
            ("Plain.asset", "!ExampleSkinReward\nskin: plain\nskinName: Plain\nskinGetInfos: [[None, 0]]"),
            ("Red.asset", "from: Plain\nskin: red\nskinName: Red\nskinGetInfos: [[Ads, 3]]"),
            ("Blue.asset", "from: Red\nskin: blue"),
            ("Group.asset", "!GroupRewardSO\nshouldRememberReward: true\ngroupId: coats\nrewards: [Red, Blue]"),
            ("Resources/Prefabs/ExampleSkinResourceHandler.prefab", """
                ExampleSkinResourceHandler:
                  defaultSkins: Plain
                  availableSkins: [Plain, Red, Blue]
                  firstPriorityProgressSkins: Red
                  availableProgressSkins: Blue
                """),
        ],
    };

    private static ExampleSkinResourceHandler Store => ExampleSkinResourceHandler.Instance;

    private static ExampleSkinReward Red => Assets.Load<ExampleSkinReward>("Red")!;

    [Fact]
    public void Default_skins_are_granted_once_and_progress_carries_over_a_restart()
    {
        using var saves = new TempFolder();
        var video = new SkinValue(1, SkinGetType.Ads, "specific_ads");
        // The first game is disposed at the end of this block, before the second opens the same
        // folder, so the two sessions never overlap.
        using (var game = new TestGame(Setup with { Saves = saves }))
        {
            Store.DummyCall();
            Red.Collect(video, true);
            Red.Collect(video, true);

            // The only event is the grant of the default skin. Two of Red's three videos count as
            // progress and send nothing.
            Assert.Equal(["skin", "plain", "common", "default"], Assert.Single(game.Metrics.Events).Parameters.Values);
            Assert.Equal((true, SkinState.Locked), (Store.IsUseDefaultSkin, Red.CurrentSkinState));
        }

        Assert.Contains("\"example_used_skins_key\": \"plain\"", saves.Read("PlayerData.es3"));
        using (var game = new TestGame(Setup with { Saves = saves }))
        {
            Store.DummyCall();
            // This is the third video: 2 carried over plus 1 reaches the price of 3, so Red
            // unlocks and its counter returns to 0.
            Red.Collect(video, true);

            // A single event in this session also proves that the default skin was not granted a
            // second time.
            Assert.Equal("specific_ads", Assert.Single(game.Metrics.Events).Parameters["unlock_type"]);
            Assert.Equal((SkinState.Unlocked, 0), (Red.CurrentSkinState, Red.GetSkinProgressInfo(SkinGetType.Ads).Value));
        }
    }

    [Fact]
    public void The_progress_target_and_a_remembering_group_move_on_as_skins_are_owned()
    {
        using var game = new TestGame(Setup);
        var group = Assets.Load<GroupRewardSO>("Group")!;
        Assert.Equal(("red", "red"), (Store.GetProgressSkin()?.Id, group.Reward?.Id));

        Red.Collect();
        // Asking again through RefreshProgressSkin must keep Blue, the one skin left to earn, and
        // the group drops its remembered Red because it is now owned.
        Assert.Equal(("blue", "blue", "blue"), (Store.GetProgressSkin()?.Id, Store.RefreshProgressSkin()?.Id, group.Reward?.Id));

        Store.UnlockAll();
        Assert.Equal((null, null, ""), (Store.GetProgressSkin(), group.Reward, group.RememberedId));
    }

    [Fact]
    public void Wearing_a_skin_first_sends_an_incompatible_store_back_to_its_default()
    {
        const string Stores = """
            children:
              HeroSkinResourceHandler:
                from: Prefabs/HeroSkinResourceHandler
                SkinsResourcesHandlerConnector: {}
                HeroSkinResourceHandler: { mainConnector: . }
              ExampleSkinResourceHandler:
                from: Prefabs/ExampleSkinResourceHandler
                ExampleSkinResourceHandler: { incompatibleConnectors: ../HeroSkinResourceHandler }
            """;
        using var game = new TestGame(new() { Files = [.. Setup.Files, ("Stores.scene", Stores)] });
        Scene.Load("Stores");
        var (heroes, wasHeroReset) = (HeroSkinResourceHandler.Instance, new List<bool>());
        // The hero store must start on a skin other than its default, or the first recorded value
        // would be true whatever Red.Use did.
        heroes.AvailableSkins[^1].Use();
        // The handler notes the hero store's state at the moment this store changes, which is what
        // shows that the reset comes first.
        Store.OnChangeUsedSkin += _ => wasHeroReset.Add(heroes.IsUseDefaultSkin);

        Red.Use(shouldResetIncompatible: false);
        // Three calls give two entries: Red.Use leaves the heroes alone (false), the first
        // UseDefault resets them (true), and the second changes nothing and so raises no event.
        Store.UseDefault();
        Store.UseDefault();

        Assert.Equal([false, true], wasHeroReset);
    }
}
