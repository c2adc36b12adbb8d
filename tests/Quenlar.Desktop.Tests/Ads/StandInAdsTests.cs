using Quenlar.Desktop.Ads;
using Quenlar.Engine.Platform.Ads;

namespace Quenlar.Desktop.Tests.Ads;

public class StandInAdsTests
{
    private static readonly Vector2 CloseButton = new(482, 902);
    private static readonly Vector2 Elsewhere = new(270, 480);

    /// <summary>
    /// The video cases lie on both sides of 3 seconds: closing at 2.9 gives no reward, closing at
    /// 3.1 does, and at 4 the video has hidden itself. An interstitial closes as early as 0.1 and
    /// gives no reward.
    /// </summary>
    [Theory]
    [InlineData(true, 4, false, "displayed reward hidden")]
    [InlineData(true, 2.9f, true, "displayed hidden")]
    [InlineData(true, 3.1f, true, "displayed reward hidden")]
    [InlineData(true, 2.9f, false, "displayed")]
    [InlineData(false, 4, false, "displayed hidden")]
    [InlineData(false, 0.1f, true, "displayed hidden")]
    public void Only_a_video_that_ran_to_its_end_rewards(bool isVideo, float seconds, bool isClosed, string expected)
    {
        using var host = new TestHost();
        var ads = new StandInAds();
        var heard = Listen(isVideo ? ads.Rewarded : ads.Interstitial);
        ads.LoadRewarded("video");
        ads.LoadInterstitial("break");
        host.Step();

        Action<string> show = isVideo ? ads.ShowRewarded : ads.ShowInterstitial;
        // The name differs from the ones loaded, and the ad is still expected to be displayed.
        show("unit");
        host.Step();
        ads.Advance(seconds);
        // A press always happens; the one elsewhere shows that it leaves a video at 2.9 seconds on
        // display.
        ads.Press(isClosed ? CloseButton : Elsewhere);
        host.Step();

        Assert.Equal(expected, string.Join(' ', heard));
        // The placard should remain just in the case where nothing followed the display.
        Assert.Equal(expected == "displayed", ads.Placard is not null);
    }

    [Fact]
    public void A_video_fails_to_display_unless_it_was_loaded_anew()
    {
        using var host = new TestHost();
        var ads = new StandInAds();
        var heard = Listen(ads.Rewarded);
        ads.LoadRewarded("video");
        host.Step();
        ads.ShowRewarded("video");
        host.Step();
        ads.Press(CloseButton);

        // No load comes between the two shows, so the first has used up the one that was made. The
        // video was closed at once, hence no reward in the list.
        ads.ShowRewarded("video");
        host.Step();

        Assert.Equal(["displayed", "hidden", "failed"], heard);
    }

    /// <summary>
    /// Called before loading and showing, so that the list catches the events from the start and
    /// keeps their order.
    /// </summary>
    private static List<string> Listen(AdEvents events)
    {
        var heard = new List<string>();
        events.Displayed += () => heard.Add("displayed");
        events.FailedToDisplay += () => heard.Add("failed");
        events.RewardReceived += () => heard.Add("reward");
        events.Hidden += () => heard.Add("hidden");
        return heard;
    }
}
