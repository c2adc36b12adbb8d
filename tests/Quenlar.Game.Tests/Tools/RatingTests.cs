/*
 * Drives the rating popup through a scripted game and checks when it may show, what it reports to
 * metrics and when the store link opens. Both tests take their files from Setup, which gives the
 * RateManager prefab short, known waits and a store link. Each creates its TestGame before it
 * reaches the manager through the Instance singleton.
 */
using Quenlar.Game.Tests.Ui;
using Quenlar.Game.Tools.Rating;

namespace Quenlar.Game.Tests.Tools;

public sealed class RatingTests
{
    private const string Store = "https://store.example/quenlar";

    private static readonly TestSetup Setup = new()
    {
        Files =
        [
            ("Resources/Prefabs/RateManager.prefab", $$"""
                RateManager: { hoursBetweenShows: 2, minutesIngameBeforeFirstShow: 10, rateSettings: { androidAppLink: "{{Store}}" } }
                """),
        ],
    };

    private static RateManager Manager => RateManager.Instance;

    [Theory]
    [InlineData(3, "RateButton", "3", true, false)]
    [InlineData(5, "RateButton", "5", true, true)]
    [InlineData(4, "CloseButton", "0", false, false)]
    public void The_popup_waits_its_turn_and_reports_the_answer(int stars, string button, string result, bool isRated, bool opensStore)
    {
        using var game = new TestGame(Setup);
        // Playing time adds up across calls: 9 minutes, then 1 more, reaches the configured 10.
        Assert.Equal((false, true), (CanShowAfter(minutes: 9), CanShowAfter(minutes: 1)));
        Manager.TryShowRatePopup();
        var popup = game.WaitFor<RatePopup>();

        game.Tap("NotRatedButton");
        game.Run(1);
        Assert.True(game.Sees("Tap a star first"));
        // Stars count from 1, the list from 0. In the CloseButton row a star is tapped too, yet
        // the result must be "0".
        game.TapAt(popup.GetAllInChildren<RateStarUiElement>()[stars - 1].Get<UiRect>()!.ScreenCenter);
        game.Tap(button);

        Assert.Equal(["idle_show", result], game.Metrics.Events.Single(sent => sent.Name == "rate_us").Parameters.Values);
        Assert.Equal(opensStore ? [Store] : [], game.Device.OpenedLinks);
        // 119 and 1 minutes make the two hours between shows; after a rating even that must not
        // allow another popup.
        Assert.Equal((false, !isRated), (CanShowAfter(minutes: 119), CanShowAfter(minutes: 1)));

        bool CanShowAfter(int minutes)
        {
            game.Runtime.Step(minutes * 60);
            return Manager.CanShow;
        }
    }

    [Fact]
    public void The_sample_button_opens_the_store_even_after_a_rating()
    {
        const string Sample = "from: Ui/Kit/Button\nRateExampleControllerUi: {}";
        using var game = new TestGame(new() { Files = [.. Setup.Files, ("Rate.prefab", Sample)] });
        var button = WidgetBench.Show<Button>("Rate");
        Manager.IsGameRated = true;
        game.Step();

        Manager.TryRateApp(force: false);
        button.Click();

        // Exactly one link proves that the unforced call and the click did not both open the
        // store.
        Assert.Equal([Store], game.Device.OpenedLinks);
    }
}
