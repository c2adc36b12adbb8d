/*
 * Checks the popup that covers a change of screens: it blocks touches, may show an interstitial,
 * calls back once covered, and opens again when hidden. The tests count callbacks while simulated
 * time runs, once through a whole transition and once with a second request made during the
 * opening.
 */
using Quenlar.Engine.Platform.Scripted;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;
using Quenlar.Game.Ui.Transitions;

namespace Quenlar.Game.Tests.Ui;

public sealed class TransitionPopupTests
{
    [Theory]
    [InlineData(false, AdOutcome.Watched, 0)]
    [InlineData(true, AdOutcome.Watched, 1)]
    [InlineData(true, AdOutcome.NotReady, 0)]
    public void A_transition_covers_the_screen_calls_back_once_and_unblocks(bool withAd, AdOutcome outcome, int adsShown)
    {
        using var game = new TestGame();
        game.Ads.InterstitialOutcome = outcome;
        StatisticsManager.Instance.CompletedLevelsCount = 50;
        AdvertisementManager.Instance.AddAdLocker(0);
        // With game time stopped, the transition can only finish if it doesn't depend on the time
        // scale.
        Time.Scale = 0;
        var calls = 0;

        var curtain = game.Screens.ShowPopup<TransitionPopup>(
            new TransitionPopupShowInfo { ShouldShowInterstitial = withAd, Placement = "level_finish", ShowCallback = () => calls++ })!;
        game.Run(0.3f);
        Assert.True(game.IsUiBlocked);
        Assert.Equal(0, calls);

        game.Run(2);
        // The callback comes even when the ad is wanted but not ready.
        Assert.Equal((1, adsShown), (calls, game.Ads.InterstitialsShown));

        game.Screens.ShowScreen<MenuScreen>();
        game.Screens.HidePopup<TransitionPopup>();
        // A higher sibling index is drawn later, so the curtain still covers the bar that came
        // with MenuScreen.
        Assert.True(curtain.Transform.SiblingIndex > game.Screens.GetUniversalScreen<ScreenBase>()!.Transform.SiblingIndex);
        game.Run(1);
        Assert.False(curtain.IsActive);
        Assert.True(game.CanTap("PlayButton"));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_transition_asked_for_while_the_last_is_opening_still_calls_back()
    {
        using var game = new TestGame();
        var calls = 0;
        var info = new TransitionPopupShowInfo { ShowCallback = () => calls++ };
        game.Screens.ShowPopup<TransitionPopup>(info);
        game.Run(1);
        game.Screens.HidePopup<TransitionPopup>();
        // Only 0.2 seconds into the opening, so the next request interrupts it.
        game.Run(0.2f);

        game.Screens.ShowPopup<TransitionPopup>(info);
        game.Run(1);

        Assert.Equal(2, calls);
        Assert.Equal(["TransitionPopup", "UiBlocker"], game.ShownScreens);
    }
}
