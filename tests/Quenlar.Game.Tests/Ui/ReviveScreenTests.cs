/*
 * Checks the revive offer: its countdown, the video that earns a revival and the skip button left
 * when time runs out. Offer shows the screen with a callback that records each answer in _answers,
 * so an empty list means the offer is still open. The test framework makes a new instance for each
 * case, so answers do not mix.
 */
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Buttons;
using Quenlar.Game.Ui.Flow;

namespace Quenlar.Game.Tests.Ui;

public sealed class ReviveScreenTests
{
    private readonly List<bool> _answers = [];

    [Theory]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.NotReady)]
    public void A_failed_video_resumes_the_countdown_and_a_watched_one_revives(AdOutcome failure)
    {
        using var game = new TestGame();
        Offer(game);
        game.Run(6.2f);

        game.Ads.VideoOutcome = failure;
        game.Tap("ReviveButton");
        game.Run(0.3f);
        // The display rounds up. From 10, 6.2 s leave 3.8 and 0.3 s more leave 3.5, both shown as
        // 4; another second leaves 2.5, shown as 3.
        Assert.Equal("4", game.TextOf("Seconds"));
        game.Run(1);
        Assert.Equal("3", game.TextOf("Seconds"));
        Assert.Empty(_answers);

        game.Ads.VideoOutcome = AdOutcome.Watched;
        // Loads a video under the new outcome before the button is tapped again.
        AdvertisementManager.Instance.TryLoadVideo(isForce: true);
        game.Run(0.2f);
        game.Tap("ReviveButton");
        game.Run(3);
        Assert.Equal([true], _answers);
        Assert.Empty(game.ShownScreens);
    }

    [Fact]
    public void An_offer_that_runs_out_leaves_a_centred_skip_button_and_the_next_starts_afresh()
    {
        using var game = new TestGame();
        var screen = Offer(game);
        var press = screen.GetInChildren<DynamicScaleComponent>()!;
        game.Step(30);
        // Remembers the button's resting place, to compare with the second offer.
        var place = press.Transform.LocalPosition;

        game.Run(12);
        Assert.Equal("0", game.TextOf("Seconds"));
        Assert.False(game.IsVisible("ReviveButton"));
        Assert.Equal(0, press.Transform.LocalPosition.X, 0.01f);
        // Running out of time is not an answer by itself; false is recorded when the player taps
        // skip.
        Assert.Empty(_answers);
        game.Tap("SkipButton");
        Assert.Equal([false], _answers);
        Assert.False(game.IsUiBlocked);

        Offer(game);
        game.Step(30);
        Assert.Equal("10", game.TextOf("Seconds"));
        Assert.True(game.CanTap("ReviveButton"));
        // The first offer moved this button to the centre, so position, scale and animation target
        // all have to be reset.
        Assert.Equal(place, press.Transform.LocalPosition);
        Assert.Equal(Vector3.One, press.Transform.LocalScale);
        Assert.Equal(Vector3.One, press.UpVectorInfo.TargetVector);
    }

    private ReviveScreen Offer(TestGame game)
    {
        AdvertisementManager.Instance.DummyCall();
        return game.Screens.ShowScreen<ReviveScreen>(new ReviveScreenShowInfo { Callback = _answers.Add })!;
    }
}
