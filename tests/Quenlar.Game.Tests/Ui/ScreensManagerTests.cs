/*
 * Takes the screen manager of a TestGame through showing, replacing and hiding screens and popups,
 * and checks what is on show afterwards. Each test builds its own game, asks for screens through
 * game.Screens and then moves simulated time on with Run or Step, because a hide or a repeated
 * show is finished only in later frames. The popup tests use CountingPopup, which counts the
 * clicks it answers and exists only in a game made by WithCountingPopup, which adds its prefab to
 * the content.
 */
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Screens;

namespace Quenlar.Game.Tests.Ui;

public sealed class ScreensManagerTests
{
    [Fact]
    public void The_next_screen_waits_for_the_hide_animation_and_only_the_last_one_asked_for_comes()
    {
        using var game = new TestGame();
        var first = game.Screens.ShowScreen<ResultLoseScreen>()!;
        game.Run(0.5f);

        game.Screens.ShowScreen<MenuScreen>();
        game.Screens.ShowScreen<SharpshotScreen>();
        // No time has passed since the two requests, so the old screen is still active while it
        // hides, yet ShownScreens already leaves it out.
        Assert.True(first.IsActive);
        Assert.Empty(game.ShownScreens);

        game.Run(0.5f);
        Assert.False(first.IsActive);
        Assert.Equal(["SharpshotScreen"], game.ShownScreens);
        Assert.NotNull(game.Screens.GetCurrentScreen<SharpshotScreen>());
    }

    [Fact]
    public void The_current_screen_shown_again_returns_at_the_end_of_the_frame()
    {
        using var game = new TestGame();
        game.Screens.ShowScreen<SharpshotScreen>();

        game.Screens.ShowScreen<SharpshotScreen>();
        // Asked for by the base type, so null means that there is no current screen of any kind
        // until the frame ends.
        Assert.Null(game.Screens.GetCurrentScreen<ScreenBase>());

        game.Step();
        Assert.Equal(["SharpshotScreen"], game.ShownScreens);
    }

    [Fact]
    public void A_current_screen_that_is_already_hidden_does_not_hold_up_the_next()
    {
        using var game = new TestGame();
        // The screen is hidden directly, not through the manager, and no frame runs before the
        // assert, so the next one has to appear within the ShowScreen call itself.
        game.Screens.ShowScreen<ResultLoseScreen>()!.Hide(null);

        game.Screens.ShowScreen<SharpshotScreen>();

        Assert.Equal(["SharpshotScreen"], game.ShownScreens);
    }

    [Fact]
    public void One_click_is_answered_once_however_often_a_popup_is_shown_even_while_it_is_leaving()
    {
        using var game = WithCountingPopup();
        var popup = game.Screens.GetScreen<CountingPopup>()!;
        popup.Show();
        // With the direct Show above, this makes three shows and no hide; a count of 1 proves that
        // only one listener is attached.
        game.Screens.ShowPopup<CountingPopup>();
        game.Screens.ShowPopup<CountingPopup>();
        game.Tap("ClaimButton");
        Assert.Equal(1, popup.Claims);

        game.Tap("CloseButton");
        Assert.True(popup.IsHiding);
        // Shown in the middle of its hide: the count going from 1 to 2 means that the listener was
        // neither lost nor doubled.
        game.Screens.ShowPopup<CountingPopup>();
        game.Run(1);
        game.Tap("ClaimButton");
        Assert.Equal(2, popup.Claims);
    }

    [Fact]
    public void The_blocker_swallows_touches_until_one_unblock_or_a_default_hide()
    {
        using var game = WithCountingPopup();
        game.Screens.ShowPopup<CountingPopup>();
        game.Run(0.5f);

        game.Screens.BlockUi();
        game.Screens.BlockUi();
        Assert.False(game.CanTap("ClaimButton"));
        // Blocks are not counted: one unblock undoes both.
        game.Screens.UnBlockUi();
        Assert.True(game.CanTap("ClaimButton"));

        game.Screens.BlockUi();
        // This popup was never shown, so hiding it must leave the block in place.
        game.Screens.HidePopup<MenuPanelPopup>();
        Assert.True(game.IsUiBlocked);
        game.Screens.HidePopup<CountingPopup>();
        Assert.False(game.IsUiBlocked);
    }

    [Fact]
    public void The_currency_bar_comes_and_goes_with_the_screens_that_carry_it()
    {
        using var game = new TestGame();
        game.Screens.ShowScreen<MenuScreen>();
        game.Screens.ShowPopup<MenuPanelPopup>();
        // UniversalScreen was never asked for; it comes with MenuScreen and goes when
        // SharpshotScreen replaces that, while the popup stays.
        Assert.Equal(["MenuScreen", "UniversalScreen", "MenuPanelPopup"], game.ShownScreens);

        game.Screens.ShowScreen<SharpshotScreen>();
        Assert.Equal(["SharpshotScreen", "MenuPanelPopup"], game.ShownScreens);
    }

    [Fact]
    public void A_screen_without_a_template_is_reported()
    {
        using var game = new TestGame();

        Assert.Null(game.Screens.ShowPopup<CountingPopup>());

        Assert.Contains("Can't find screen CountingPopup", Assert.Single(game.TakeErrors()).ToString());
    }

    [Fact]
    public void Every_screen_can_be_created_ahead_of_time_and_is_named_after_its_class()
    {
        using var game = new TestGame();
        var count = TestGame.Content.FilesIn("Screens").Count();

        game.Screens.LoadAllScreensAsync();
        // Allows 1.2 seconds of game time for each screen, so 10 files would get 12 seconds, and
        // stops as soon as the count is reached.
        game.RunUntil(() => game.Screens.Screens.Count == count, seconds: count * 1.2f);

        Assert.All(game.Screens.Screens, screen => Assert.Equal(screen.ScreenName, screen.Name));
        Assert.Empty(game.ShownScreens);
    }

    [Fact]
    public void An_element_enters_after_the_one_it_waits_for_and_a_hide_cancels_the_entrance()
    {
        using var game = WithCountingPopup();
        game.Screens.ShowPopup<CountingPopup>();
        game.Run(0.5f);
        Assert.False(game.IsVisible("Second"));
        game.Screens.HidePopup<CountingPopup>();
        game.Run(0.3f);

        game.Screens.ShowPopup<CountingPopup>();
        // First has a delay of 1 second. The popup was first shown 1.6 seconds ago but shown again
        // only 0.8 seconds ago, so First would be visible here if the hide had left the old
        // entrance running. The next 0.4 seconds bring the new one to 1.2.
        game.Run(0.8f);
        Assert.False(game.IsVisible("First") || game.IsVisible("Second"));
        game.Run(0.4f);
        Assert.True(game.IsVisible("First") && game.IsVisible("Second"));
    }

    /// <summary>
    /// The guids entry stands in for the content's own text, so that text is kept and one line
    /// added. Second is listed ahead of First although it waits for it, so the order of the list
    /// can't be what decides the entrance.
    /// </summary>
    private static TestGame WithCountingPopup() => new(new TestSetup
    {
        Files =
        [
            ("Resources/Screens/CountingPopup.prefab", """
                from: Ui/Kit/Popup
                CountingPopup: { claimButton: ClaimButton, controlElements: [Second, First] }
                children:
                  ClaimButton: { from: Ui/Kit/GreenButton }
                  First:
                    from: Ui/Kit/Icon
                    CanvasGroup: {}
                    Animator: { controller: { triggers: [Show, Hide], states: { Idle: {} } } }
                    AnimatedScreenControlElement: { showDelay: 1 }
                  Second: { from: Ui/Kit/Icon, CanvasGroup: {}, ScreenControlElementBase: { waitElements: First } }
                """),
            ("guids", TestGame.Content.ReadText("guids") + GuidLine("Resources/Screens/CountingPopup.prefab")),
        ],
    });

    private static string GuidLine(string path) => $"{ContentGuids.Of(path)}{path}\n";
}

/// <summary>Adds its listener with no guard of its own.</summary>
public sealed class CountingPopup : PopupBase
{
    [Data] private Button _claimButton = null!;

    public int Claims { get; private set; }

    public override void Show()
    {
        base.Show();
        // Each call adds one more listener and Hide takes off only one, so two shows without a
        // hide between them would count a single click twice.
        _claimButton.Clicked += Claim;
    }

    public override void Hide(ScreenBaseHideInfo? data)
    {
        base.Hide(data);
        _claimButton.Clicked -= Claim;
    }

    private void Claim() => Claims++;
}
