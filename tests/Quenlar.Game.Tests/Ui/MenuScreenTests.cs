/*
 * Checks the menu's fade, its tabs, the tutorial screen's hold on time and elements shown by
 * statistics. The tests work on a bare TestGame without a level, set GameStateManager, Time.Scale
 * or StatisticsManager themselves, and open screens through game.Screens. The state has to be set
 * before a screen is hidden or the tabs are shown, because the result depends on it.
 */
using Quenlar.Game.Framework.States;
using Quenlar.Game.Framework.Statistics;
using Quenlar.Game.Ui.Flow;
using Quenlar.Game.Ui.Roots;

namespace Quenlar.Game.Tests.Ui;

public sealed class MenuScreenTests
{
    [Theory]
    [InlineData(GameState.Game, true)]
    [InlineData(GameState.Loading, false)]
    public void The_menu_fades_out_only_into_a_match(GameState state, bool lingers)
    {
        using var game = new TestGame();
        var menu = game.Screens.ShowScreen<MenuScreen>()!;
        GameStateManager.Instance.GameState = state;

        game.Screens.HideCurrentScreen();
        // On the way into a match the menu is still active right after the call, while it fades;
        // for Loading it must be gone at once.
        Assert.Equal(lingers, menu.IsActive);

        game.Run(1);
        Assert.False(menu.IsActive);
    }

    [Fact]
    public void A_tab_leads_to_its_state_and_takes_the_selection()
    {
        using var game = new TestGame();
        GameStateManager.Instance.GameState = GameState.LevelsScreen;
        var tabs = game.Screens.ShowPopup<MenuPanelPopup>()!.GetAllInChildren<MenuPanelButton>();
        Assert.Equal("LevelsTab", Assert.Single(tabs, tab => tab.IsSelected).Name);

        game.Tap("ShopTab");

        Assert.Equal(GameState.Shop, GameStateManager.Instance.GameState);
        Assert.Equal("ShopTab", Assert.Single(tabs, tab => tab.IsSelected).Name);
    }

    [Fact]
    public void A_tutorial_holds_the_game_until_its_owner_hides_it()
    {
        using var game = new TestGame();
        Time.Scale = 0.5f;
        // Merely fetching the screen must not touch the time scale; showing it does.
        game.Screens.GetScreen<TutorialScreenBase>();
        Assert.Equal(0.5f, Time.Scale);

        var info = new TutorialScreenShowInfo { Callback = () => game.Screens.HideScreen<TutorialScreenBase>() };
        game.Screens.ShowScreen<TutorialScreenBase>(info);
        Assert.Equal(0.001f, Time.Scale);

        game.Tap("CloseButton");
        // The button's callback hides the screen, and the scale then becomes 1, not the 0.5 set at
        // the start.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// With three completed levels [WinsCount, 3] holds and [BattlesCount, 99] does not. None
    /// passes whatever its number, while an unknown name fails even against 0.
    /// </summary>
    [Theory]
    [InlineData("[[None, 9]]", true, true)]
    [InlineData("[[WinsCount, 3], [None, 9]]", false, true)]
    [InlineData("[[WinsCount, 3], [BattlesCount, 99]]", false, false)]
    [InlineData("[[WinsCount, 3], [BattlesCount, 99]]", true, true)]
    [InlineData("[[Unheard, 0]]", true, false)]
    public void A_conditional_element_follows_the_statistics(string conditions, bool useOr, bool isShown)
    {
        var template = $"ConditionUiElement: {{ currentConditions: {conditions}, useOr: {(useOr ? "true" : "false")} }}";
        using var game = new TestGame(new TestSetup { Files = [("Element.prefab", template)] });
        StatisticsManager.Instance.CompletedLevelsCount = 3;
        var element = Assets.Load<ConditionUiElement>("Element")!.Copy(null);

        element.Show();

        Assert.Equal(isShown, element.Object.ActiveSelf);
    }
}
