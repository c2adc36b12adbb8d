/*
 * Drives the advertising manager and the widgets that depend on it against a scripted ad service.
 * Start builds the game, with prefabs replaced where a test needs it, creates the manager and
 * gives it a few frames. Tests then set the video outcome, the network or the number of completed
 * levels, make a request and look at the answer callback, the sent events and the counts of shown
 * ads. Answers are collected in lists rather than single values, so a callback that comes twice or
 * not at all is noticed.
 */
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Services.Toasts;
using Quenlar.Game.Tests.Ui;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Services;

public sealed class AdvertisingTests
{
    private static AdvertisementManager Manager => AdvertisementManager.Instance;

    /// <summary>
    /// A shown video sends "success" and "start", then how it ended. Without a ready video or a
    /// connection no "start" follows and a toast tells the player why; offline the request still
    /// reports "success".
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watched, true, true, "success start watched", null)]
    [InlineData(AdOutcome.ClosedEarly, true, false, "success start canceled", null)]
    [InlineData(AdOutcome.FailsToDisplay, true, false, "success start canceled", null)]
    [InlineData(AdOutcome.NotReady, true, false, "not_available", "video")]
    [InlineData(AdOutcome.Watched, false, false, "success", "connection")]
    public void A_video_answers_once_with_its_events_and_toast(AdOutcome outcome, bool isOnline, bool isRewarded, string results, string? toast)
    {
        using var game = Start();
        game.Ads.VideoOutcome = outcome;
        game.Device.Reachability = isOnline ? Reachability.LocalNetwork : Reachability.NotReachable;
        // The outcome and the network are set first, so these two seconds pass under the
        // conditions being tested.
        game.Run(2);
        var answers = new List<bool>();

        Manager.ShowVideo(answers.Add, "test");
        game.Step(10);

        Assert.Equal([isRewarded], answers);
        Assert.Equal(results, string.Join(' ', game.Metrics.Events.Where(IsAdEvent).Select(sent => sent.Parameters["result"])));
        var shown = Scene.FindFirst<ToastUiElement>()?.GetInChildren<Label>()?.Text;
        // The found text is passed as the message, so a failure shows which toast appeared.
        Assert.True(toast is null ? shown is null : shown?.Contains(toast, StringComparison.OrdinalIgnoreCase), shown);
    }

    [Fact]
    public void Interstitials_wait_for_enough_levels_and_for_the_lock_and_stop_with_no_ads()
    {
        using var game = Start();
        // One-second frames let the long waits below pass in 600 steps each.
        game.FrameTime = 1;

        game.Run(600);
        // Ten minutes have passed and the answer is still no, so time alone does not allow an
        // interstitial.
        Assert.False(TryInterstitial());

        StatisticsManager.Instance.CompletedLevelsCount = 20;
        Assert.True(TryInterstitial());
        // The one just shown starts the lock, so an immediate second request is refused.
        Assert.False(TryInterstitial());

        game.Run(600);
        BannerController.Instance.ShowBanner();
        // The lock has run out by now, so the refusal below can only come from the no-ads reward.
        Assert.True(Manager.CanShowAd && game.Ads.IsBannerShown);

        new NoAdsReward().Collect();
        Assert.False(TryInterstitial() || game.Ads.IsBannerShown);
        Assert.Equal(1, game.Ads.InterstitialsShown);

        // Assert.Single also fails when the callback is missing or repeated, so each request is
        // held to one answer.
        bool TryInterstitial()
        {
            var answers = new List<bool>();
            Manager.ShowInterstitial("test", answers.Add);
            game.Step(5);
            return Assert.Single(answers);
        }
    }

    [Fact]
    public void The_money_button_pays_for_watched_videos_until_its_allowance_is_spent()
    {
        const string Offer = """
            from: Ui/Kit/Button
            SwitchableUiButtonElement: Interactable
            ButtonGetAdMoney: { adReward: Rewards/Coins50, adMoneyText: Label, availableCollectsCount: 2 }
            """;
        using var game = Start(("Offer.prefab", Offer));
        var offer = WidgetBench.Show<ButtonGetAdMoney>("Offer");
        Assert.EndsWith("50", offer.Part<Label>("Label").Text);

        // The early close neither pays nor uses up the allowance of 2. The next two videos pay 50
        // each, and the fourth click meets a disabled button: 100 coins and 3 videos.
        foreach (var outcome in new[] { AdOutcome.ClosedEarly, AdOutcome.Watched, AdOutcome.Watched, AdOutcome.Watched })
        {
            game.Ads.VideoOutcome = outcome;
            offer.Click();
            game.Step(10);
        }

        Assert.Equal((100, 3, false), (MainMoneyHandler.Instance.Balance, game.Ads.VideosShown, offer.Button.Interactable));
        Assert.Equal("get_money", game.Metrics.Events[^1].Parameters["placement"]);

        // Showing the button again renews its allowance.
        offer.Show();
        Assert.True(offer.Button.Interactable);

        game.Device.Reachability = Reachability.NotReachable;
        // The button is refreshed by hand, so it looks at the network again at this point.
        offer.Refresh();
        Assert.False(offer.Button.Interactable);
    }

    [Fact]
    public void The_no_ads_offer_follows_the_flag_while_its_screen_is_shown()
    {
        using var game = Start(("Offer.prefab", "NoAdsUiComponent: Badge\nchildren: { Badge: { UiRect: 90 } }"));
        var offer = WidgetBench.Show<NoAdsUiComponent>("Offer");
        var badge = offer.Transform.Find("Badge")!.Object;
        Assert.True(badge.ActiveSelf);

        new NoAdsReward().Collect();
        // With ads off, a direct request for the banner must be ignored as well.
        BannerController.Instance.ShowBanner();
        Assert.False(badge.ActiveSelf || game.Ads.IsBannerShown);

        offer.Hide();
        // The offer is hidden, so it no longer follows the flag: the badge stays off even though
        // ads are allowed again.
        Manager.IsAdsDisabled = false;
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void Without_an_ad_service_every_request_is_answered_with_no()
    {
        // This prefab replaces the game's own and holds a manager with no service set.
        using var game = Start(("Resources/Prefabs/AdvertisementManager.prefab", "AdvertisementManager: {}"));
        var answers = new List<bool>();

        Manager.ShowVideo(answers.Add, "test");
        Manager.ShowInterstitial("test", answers.Add);

        // No frame has been stepped since the requests, so both refusals must come within the
        // calls themselves.
        Assert.Equal([false, false], answers);
        Assert.True(game.IsShown<ToastPopup>());
    }

    /// <summary>
    /// Matches by prefix, which leaves other events, such as those of rewards, out of the
    /// comparison.
    /// </summary>
    private static bool IsAdEvent(MetricsEvent sent) => sent.Name.StartsWith("video_ads");

    private static TestGame Start(params (string Path, string Text)[] files)
    {
        var game = new TestGame(new() { Files = files });
        Manager.DummyCall();
        game.Step(3);
        return game;
    }
}
