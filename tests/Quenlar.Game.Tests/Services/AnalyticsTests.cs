/*
 * Checks what leaves the game for outside services and what comes back: analytics events, deep
 * links, attribution data and the activation of a social network. Scripted services take the place
 * of real ones, recording what they receive and letting a test send answers as the service would.
 * Where the setup matters, a test replaces the manager's prefab or sets the scripted service
 * before the component that uses it is created.
 */
using Quenlar.Engine.Platform.Analytics;
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Services.Analytics;
using Quenlar.Game.Services.DeepLinks;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_event_reaches_the_services_in_its_mask_and_losing_focus_flushes_them()
    {
        const string BothServices = "AnalyticsManager: { availableAnalytics: [!EditorAnalyticsSettings {}, !MetricsAnalyticsSettings {}] }";
        using var game = new TestGame(new() { Files = [("Resources/Prefabs/AnalyticsManager.prefab", BothServices)] });

        // The mask names only the editor service, so "quiet" is logged but never reaches the
        // metrics. "loud" gives no mask and reaches both.
        AnalyticsManager.Instance.SendEvent("quiet", null, AnalyticsType.Editor);
        AnalyticsManager.Instance.SendEvent("loud", new() { ["a"] = 1 });
        game.Runtime.SetFocused(false);

        Assert.Equal(("loud", 1), (Assert.Single(game.Metrics.Events).Name, game.Metrics.Flushes));
        // The editor service adds the coloured parameter line only when there are parameters.
        Assert.Equal(
            ["Send event <color=red>quiet</color>", "Send event <color=red>loud</color>\n<color=cyan>a : 1</color>\n"],
            game.Entries.Select(entry => entry.Message));
    }

    [Fact]
    public void A_deep_link_pays_once()
    {
        const string Links = """
            DeepLinkHandler:
              implementations: !Resource { key: gift, reward: !MainCurrencyRewardSO { amountToAdd: 50 } }
            """;
        using var game = new TestGame(new() { Files = [("Resources/Prefabs/DeepLinkHandler.prefab", Links)] });

        DeepLinkHandler.Instance.HandleDeepLink("other");
        DeepLinkHandler.Instance.HandleDeepLink("gift");
        // The key "other" matches nothing and the repeated "gift" is refused, so the balance is 50
        // and not 100. The saved flag is what marks the link as paid.
        DeepLinkHandler.Instance.HandleDeepLink("gift");

        Assert.Equal((50, true), (MainMoneyHandler.Instance.Balance, Saves.Default.Load("gift_deeplink_collected", false)));
    }

    [Fact]
    public void Attribution_starts_with_the_ad_service_and_passes_on_conversions_and_found_links_once()
    {
        using var game = TestGame.Start();
        var (service, heard) = (game.Runtime.Get<ScriptedAttribution>(), new List<object>());
        AttributionAnalytics.OnDeepLinkFetch += heard.Add;
        AttributionAnalytics.OnConversionDataFetch += data => heard.Add(data["source"]);
        game.RunUntil(() => service.Starts == 1);
        // A second initialization must not register the receiver again, or each item would be
        // heard twice below.
        AttributionAnalytics.Instance.InitializeSdk();

        service.SendDeepLink(DeepLinkStatus.NotFound, "lost");
        service.SendDeepLink(DeepLinkStatus.Found, "gift");
        service.Receiver!.OnConversionDataSuccess("""{ "source": "poster" }""");
        service.Receiver.OnConversionDataFail("timed out");
        // Data from opening the app arrives through the same event as conversion data, so "friend"
        // is heard. The lost link and the failed conversion raise nothing.
        service.Receiver.OnAppOpenAttribution("""{ "source": "friend" }""");

        Assert.Equal(["gift", "poster", "friend"], heard);
    }

    /// <summary>
    /// A network that already runs is activated directly, and one that does not is initialized
    /// first. If that fails, there is no activation but a logged message.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 0)]
    public void The_social_network_hears_of_one_activation_if_it_starts(bool isRunning, bool fails, int activations)
    {
        using var game = new TestGame();
        // The network must be set up before the scene loads, because the scene's own component
        // starts using it.
        var network = game.Runtime.Get<ScriptedSocialNetwork>();
        (network.IsInitialized, network.FailsToInitialize) = (isRunning, fails);

        Scene.Load("Scenes/Game");
        // A second component has to remove itself without activating the network again, which
        // would make the count 2.
        var second = new SceneObject("Second").Add<SocialAnalytics>();
        game.Step(2);

        Assert.Equal((activations, false), (network.Activations, second.Exists));
        Assert.Equal(fails, game.Entries.Any(entry => entry.Message.Contains("failed to initialise")));
    }
}
