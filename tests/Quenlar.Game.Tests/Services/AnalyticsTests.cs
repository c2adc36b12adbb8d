namespace Quenlar.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_event_reaches_the_services_in_its_mask_and_losing_focus_flushes_them()
    {
        const string BothServices = "AnalyticsManager: { availableAnalytics: [!EditorAnalyticsSettings {}, !MetricsAnalyticsSettings {}] }";
        using var game = new TestGame(new() { Files = [("Resources/Prefabs/AnalyticsManager.prefab", BothServices)] });

        AnalyticsManager.Instance.SendEvent("quiet", null, AnalyticsType.Editor);
        AnalyticsManager.Instance.SendEvent("loud", new() { ["a"] = 1 });
        game.Runtime.SetFocused(false);

        Assert.Equal(("loud", 1), (Assert.Single(game.Metrics.Events).Name, game.Metrics.Flushes));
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
        DeepLinkHandler.Instance.HandleDeepLink("gift");

        Assert.Equal((50, true), (MainMoneyHandler.Instance.Balance, Saves.Default.Load("gift_deeplink_collected", false)));
    }
}
