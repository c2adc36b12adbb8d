using Quenlar.Engine.Platform.Scripted;

namespace Quenlar.Game.Tests.Services;

public sealed class AdvertisingTests
{
    private static AdvertisementManager Manager => AdvertisementManager.Instance;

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
        game.Run(2);
        var answers = new List<bool>();

        Manager.ShowVideo(answers.Add, "test");
        game.Step(10);

        Assert.Equal([isRewarded], answers);
        Assert.Equal(results, string.Join(' ', game.Metrics.Events.Where(IsAdEvent).Select(sent => sent.Parameters["result"])));
        var shown = Scene.FindFirst<ToastUiElement>()?.GetInChildren<Label>()?.Text;
        Assert.True(toast is null ? shown is null : shown?.Contains(toast, StringComparison.OrdinalIgnoreCase), shown);
    }

    [Fact]
    public void Interstitials_wait_for_enough_levels_and_for_the_lock_and_stop_with_no_ads()
    {
        using var game = Start();
        game.FrameTime = 1;

        game.Run(600);
        Assert.False(TryInterstitial());

        StatisticsManager.Instance.CompletedLevelsCount = 20;
        Assert.True(TryInterstitial());
        Assert.False(TryInterstitial());

        game.Run(600);
        BannerController.Instance.ShowBanner();
        Assert.True(Manager.CanShowAd && game.Ads.IsBannerShown);

        new NoAdsReward().Collect();
        Assert.False(TryInterstitial() || game.Ads.IsBannerShown);
        Assert.Equal(1, game.Ads.InterstitialsShown);

        bool TryInterstitial()
        {
            var answers = new List<bool>();
            Manager.ShowInterstitial("test", answers.Add);
            game.Step(5);
            return Assert.Single(answers);
        }
    }

    private static bool IsAdEvent(MetricsEvent sent) => sent.Name.StartsWith("video_ads");

    private static TestGame Start()
    {
        var game = new TestGame();
        Manager.DummyCall();
        game.Step(3);
        return game;
    }
}
