/*
 * Drives the debug panel of the "Debug" scene and checks its effects on the game's managers. Most
 * tests begin with Open, which loads the scene and taps the panel open, then find a row by its
 * label with Entry and press the controls inside it. Results are read from static manager
 * instances, the current level or the painted labels, so the game must stay undisposed until the
 * last assertion.
 */
using Marketing;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.States;
using Quenlar.Game.Levels.Locations;
using Quenlar.Game.Meta.Skins;
using Quenlar.Game.Services.Advertising;
using Quenlar.Game.Tests.Ui;
using Quenlar.Game.Ui.Progress;
using Quenlar.Game.Ui.Transitions;
using Quenlar.ResourcesFramework.Demo;

namespace Quenlar.Game.Tests.Tools;

public sealed class DebugMenuTests
{
    [Fact]
    public void Every_entry_does_what_its_label_says()
    {
        using var game = Open();

        Type("Add money", "500");
        Type("Max fps", "30");
        Press<Button>("Unlock heroes");
        // "Ui visibility" is switched off second, yet the five entries after it must still
        // respond: the panel has to stay usable while the game's own screens are hidden.
        string[] switches = ["Menu button visibility", "Ui visibility", "FPS counter", "Ads disabling (FALSE = ENABLED)", "Ingame UI visibility", "Player health visibility", "God mode"];
        Array.ForEach(switches, Press<Toggle>);

        // The balance is exactly 500 because a game without a save folder starts with no coins.
        Assert.Equal((500, 30, false), (MainMoneyHandler.Instance.Balance, Display.TargetFrameRate, Display.VerticalSync));
        Assert.Empty(HeroSkinResourceHandler.Instance.NotPurchasedSkins);
        Assert.Equal(0, MarketingManager.Instance.MarketingMenuElement.Get<CanvasGroup>()!.Alpha);
        Assert.Equal((false, true), (game.Screens.IsUiActive, AdvertisementManager.Instance.IsAdsDisabled));
        Assert.NotNull(Scene.Find("FpsCounter"));
        Assert.Equal((false, true), (game.Levels.IsIngameUiActive, game.Levels.IsPlayerGodMode));
        Assert.Equal(CharacterVitalityVisualType.AlwaysVisible, game.Levels.PlayerVitalityVisualType);

        Type("Add money", "lots");
        Assert.Equal(["Can't parse value"], game.TakeErrors());

        // Taps the centre of the first matching control in the row. TapAt does not wait for the
        // control to come to rest or check that it is uncovered, as Tap does.
        void Press<T>(string label) where T : Control => game.TapAt(Entry(label).GetInChildren<T>()!.Rect.ScreenCenter);

        void Type(string label, string text)
        {
            Press<InputField>(label);
            // The four backspaces clear up to four characters already in the field, so a longer
            // starting text would leave a remainder in front of the new one.
            Keyboard.Type($"\b\b\b\b{text}\n");
            game.Step(2);
            Press<Button>(label);
        }
    }

    [Fact]
    public void Any_level_can_be_chosen_and_the_hud_shows_its_number_and_its_location()
    {
        using var game = Open();
        var entry = Entry("Choose level");
        var choice = entry.GetInChildren<Dropdown>()!;
        var locations = game.Levels.CurrentLocationsSettings;

        // Index runs before Reverse, so each name keeps its own dropdown position: three options
        // arrive as 2, 1, 0.
        foreach (var (index, name) in choice.Options.Index().Reverse())
        {
            var previous = game.Level;
            choice.Selected = index;
            game.TapAt(entry.GetInChildren<Button>()!.Rect.ScreenCenter);
            // Both conditions matter: the level is replaced while the transition still covers it,
            // and the labels are read only once the popup has gone.
            game.RunUntil(() => game.Level != previous && !game.IsShown<TransitionPopup>());
            game.Step(2);

            Assert.Equal(name, game.Level.Object.OriginalName());
            var level = locations.LevelInfoByName(name, out var location)!;
            if (level.Type != LevelTypes.Normal)
            {
                continue; // the others show no number in their menu
            }

            // Inactive steps are dropped so that the count equals the location's number of levels
            // and a step's place in the list can be compared with the level's index.
            var steps = Scene.FindAll<LocationProgressUiElement>().Where(step => step.Object.ActiveInHierarchy).ToList();
            Assert.True(game.Sees($"Level {locations.LevelNumber(location!, level)}"), $"{name} shows its number");
            Assert.Equal(location!.LocationLevels.Length, steps.Count);
            // A missing pointer gives -1 from FindIndex, which cannot equal the index of a level
            // found in its location.
            Assert.Equal(Array.IndexOf(location.LocationLevels, level), steps.FindIndex(step => step.Part<Image>("Pulse/Pointer").Object.ActiveSelf));
        }
    }

    [Fact]
    public void A_level_chosen_while_a_transition_is_up_is_not_chosen_at_all()
    {
        using var game = TestGame.Start("Debug");
        game.BeginPlay();
        var won = game.Level;
        won.CompleteLevel();
        game.RunUntil(game.IsShown<TransitionPopup>);
        var state = GameStateManager.Instance.GameState;

        game.Tap("DebugButton");
        var entry = Entry("Choose level");
        var choice = entry.GetInChildren<Dropdown>()!;
        choice.Selected = choice.Options.Count - 1;
        // Click invokes the button directly, so the choice is made even if the transition popup
        // would catch a touch.
        entry.GetInChildren<Button>()!.Click();

        // Half a choice switched the state under the transition, so the level that it brought lost its way on.
        Assert.Equal(state, GameStateManager.Instance.GameState);
        // Waits for the level that the win itself brings, which must not be the last option picked
        // above.
        game.RunUntil(() => game.Level != won && !game.IsShown<TransitionPopup>());
        Assert.NotEqual(choice.Options[^1], game.Level.Object.OriginalName());
    }

    [Fact]
    public void Dragging_moves_the_button_and_does_not_open_the_panel()
    {
        using var game = TestGame.Start("Debug");
        var button = MarketingManager.Instance.MarketingMenuElement.Get<UiRect>()!;

        game.Finger.Drag(button.ScreenCenter, new Vector2(300, 700));
        game.Step(15);

        // Allows one pixel of difference from the point where the finger let go.
        Assert.InRange(Vector2.Distance(new Vector2(300, 700), button.ScreenCenter), 0, 1);
        Assert.False(game.Sees("God mode"));
    }

    [Fact]
    public void Closing_the_panel_brings_the_button_back_and_the_counter_shows_the_frame_rate()
    {
        using var game = Open();
        game.Screens.IsFpsCounterAvailable = true;

        game.Tap("PanelCanvas/CloseButton");
        game.Run(1.1f);

        Assert.Equal((false, true, true), (game.Sees("God mode"), game.CanTap("DebugButton"), game.Sees("60 fps")));
    }

    [Fact]
    public void Float_and_text_entries_hand_over_their_own_types()
    {
        using var game = Open();
        var applied = new List<object?>();
        // The lambda boxes the float for a list of objects, so the assertion tells 1.5f from the
        // text "1.5".
        MarketingManager.Instance.AddElement(new FloatFieldElement("Speed", value => applied.Add(value)));
        MarketingManager.Instance.AddElement(new StringFieldElement("Name", applied.Add));

        foreach (var entry in new[] { Entry("Speed"), Entry("Name") })
        {
            entry.Value = "1.5";
            entry.GetInChildren<Button>()!.Click();
        }

        Assert.Equal([1.5f, "1.5"], applied);
    }

    private static TestGame Open()
    {
        var game = TestGame.Start("Debug");
        game.Step(2);
        game.Tap("DebugButton");
        return game;
    }

    /// <summary>
    /// Single throws when no row or several rows carry the label, so added entries need labels of
    /// their own. Only a row's first label is compared.
    /// </summary>
    private static UiElementBase Entry(string label) => Scene.FindAll<UiElementBase>().Single(entry => entry.GetInChildren<Label>()!.Text == label);
}
