/*
 * Tests single widgets (gauges, markers, safe area insets, layout helpers and tutorial hints)
 * outside the screens that normally hold them. Most tests create a TestGame, put a template on a
 * canvas with WidgetBench.Show, run simulated time and read the widget's state. The game has to
 * come first, since the bench and the managers are reached through static instances. Two tests
 * write their prefab inline, so the delays and sizes they check stand next to the asserts.
 */
using Quenlar.Game.Levels.Common;
using Quenlar.Game.Ui.Gauges;
using Quenlar.Game.Ui.Markers;
using Quenlar.Game.Ui.Progress;
using Quenlar.Game.Ui.Roots;
using Quenlar.Game.Ui.Widgets;

namespace Quenlar.Game.Tests.Ui;

public class WidgetTests
{
    [Theory]
    [InlineData("Ui/Gauges/Dial")]
    [InlineData("Ui/Gauges/Slider")]
    public void A_gauge_turns_at_the_end_of_its_scale_and_is_read_where_it_stops(string template)
    {
        using var game = new TestGame();
        var gauge = WidgetBench.Show<SuccessfulActionUiController>(template);
        Assert.Equal(0.75f, gauge.CurrentRatio, 3);

        game.Run(0.275f);
        Assert.InRange(gauge.CurrentRatio, 0.97f, 1);
        game.Run(0.55f);
        Assert.Equal(SuccessfulActionType.Perfect, gauge.Stop()!.ActionType);
        // Time goes on after the stop, and the result must still be the one read at that moment.
        game.Run(0.4f);
        Assert.Equal(3, gauge.CurrentResult);
    }

    [Fact]
    public void The_framework_strip_and_markers_show_nothing_without_a_framework_level()
    {
        using var game = TestGame.InLevel();

        WidgetBench.Show<CommonLocationProgressUiController>("Ui/Progress/CommonLocationStrip");
        WidgetBench.Show<TransformWorldObjectConnectorUiController>("Ui/Markers/MarkerLayer");
        game.Step();

        // Bench is the object that WidgetBench puts its canvas on, so nothing placed under it may
        // be visible.
        Assert.False(game.IsVisible("Bench"));
        // Showing the widgets must not bring the manager into being as a side effect of asking for
        // it.
        Assert.False(CommonLevelsManager.HasInstance);
    }

    [Fact]
    public void A_marker_follows_its_target_sticks_to_the_border_and_goes_with_it()
    {
        using var game = new TestGame();
        Scene.Load("Samples/Widgets");
        game.Step();
        CommonLevelsManager.Instance.CreateLevel();
        var layer = WidgetBench.Show<TransformWorldObjectConnectorUiController>("Ui/Markers/MarkerLayer");
        var connector = Scene.FindFirst<TransformWorldObjectConnector>()!;
        // The target is added after the layer is shown, so the layer has to make markers for late
        // arrivals too.
        var target = new SceneObject("Target").Add<WorldObjectConnectorTransformTarget>();
        connector.AddTarget(target);
        var marker = layer.GetAllInChildren<TransformWorldObjectConnectorUiElement>().Single(each => each.Target == target);
        // Moves the target, gives the marker a second to catch up and returns its place in whole
        // screen units, so small float differences don't matter.
        Vector2 PlaceFor(Vector3 position)
        {
            target.Transform.Position = position;
            game.Run(1);
            return Vector2.Round(UiSpace.ToScreen(marker.Transform.Position));
        }

        Assert.Equal(Vector2.Round(Camera.Main!.WorldToScreen(Vector3.One).AsVector2()), PlaceFor(Vector3.One));
        Assert.False(marker.IsOffscreen);

        Assert.Equal(56, PlaceFor(new Vector3(-30, 0, 0)).X);
        // Half a turn can be reported as 180 or -180, hence the absolute value.
        Assert.Equal(180, MathF.Abs(marker.Transform.Find("Arrow")!.LocalEulerAngles.Z), 1);

        // Another target out of view is held at the same 56 from the left, this time with its
        // height checked too.
        Assert.Equal(new Vector2(56, 480), PlaceFor(new Vector3(-1, 40, -40)));

        connector.RemoveTarget(target);
        // One frame after the removal the marker is gone altogether, not just hidden.
        game.Step();
        Assert.False(marker.Exists);
    }

    [Theory]
    [InlineData(SafeAreaType.Default, 0.1f, 0.05f)]
    [InlineData(SafeAreaType.Horizontal, 0.1f, 0)]
    [InlineData(SafeAreaType.Vertical, 0, 0.05f)]
    public void A_cut_out_on_one_side_gives_equal_insets_on_both(SafeAreaType type, float x, float y)
    {
        using var game = new TestGame();
        // The safe area leaves out 50 of 500 units across and 50 of 1000 down, which gives 0.1 and
        // 0.05. Both sides get the larger inset, so Default runs from 0.1 to 0.9 and from 0.05 to
        // 0.95; the other two types leave one axis at its full 0 to 1.
        Display.Resize(500, 1000, new Rect(50, 0, 450, 950));
        var panel = UiRect.Of(new SceneObject("Panel"));

        SafeAreaManager.Instance.HandleArea(panel, type);

        Assert.Equal(new Anchor(x, y, 1 - x, 1 - y), panel.Anchor);
    }

    [Fact]
    public void Layout_widgets_keep_proportions_slide_and_fade_in_late()
    {
        using var game = new TestGame(new TestSetup
        {
            Files = [("Widgets.prefab", """
                UiRect: [600, 100]
                CanvasGroup: {}
                DelayedShowUiElement: { delayToShowButton: 1, durationToShowButton: 0.2 }
                PingPongUiElement: { target: Dot, sizeOffset: 200, duration: 1 }
                children:
                  Dot: { UiRect: { anchor: left, size: 20 } }
                  Face: { UiRect: [880, 10], Image: Ui/Gauges/DialFace, ImageScaler: Width }
                """)],
        });
        var slider = WidgetBench.Show<PingPongUiElement>("Widgets");
        // The prefab gives Face a height of 10; the scaler replaces it with one worked out from
        // the width of 880 and the picture's proportions.
        Assert.Equal(520, slider.Part<UiRect>("Face").Height);

        slider.StartMoving();
        game.Run(0.5f);
        Assert.InRange(slider.Part<UiRect>("Dot").At.X, 290, 310);
        Assert.Equal(0, slider.Get<CanvasGroup>()!.Alpha);

        // That makes 1.25 seconds in all: past the fade, which ends at 1 + 0.2, and past the dot's
        // duration of 1, so it is on its way back.
        game.Run(0.75f);
        Assert.InRange(slider.Part<UiRect>("Dot").At.X, 180, 210);
        Assert.Equal(1, slider.Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_hint_stays_until_its_key_is_sent_by_a_button_and_a_caption_names_the_level()
    {
        using var game = new TestGame(new TestSetup
        {
            Files = [("Hints.prefab", """
                UiRect: [600, 600]
                GameTutorialUiController: { tutorialObjectRoot: Menu, delayToHideTutorialElement: 0.5, touchKey: understood }
                CommonLevelTutorualUiComponent: [{ type: TapInput, tutorial: Tap }]
                LevelCompleteUiElement: {}
                children:
                  Menu: { UiRect: 100 }
                  Tap: { UiRect: 100 }
                  Hint: { UiRect: 100, CanvasGroup: {}, DelayedShowUiElement: { durationToShowButton: 0.1 } }
                  Caption: { UiRect: [300, 60], Label: {} }
                  Understood: { from: Ui/Kit/GreenButton, ButtonClickListener: understood }
                """)],
        });
        var hints = WidgetBench.Show<GameTutorialUiController>("Hints");
        game.Run(1);
        Assert.Equal("Level 1", hints.Part<Label>("Caption").Text);
        // Menu is the controller's tutorialObjectRoot and Tap is listed for TapInput; both must be
        // off while Hint stays.
        Assert.False(hints.Part<UiRect>("Menu").IsActiveAndEnabled);
        Assert.False(hints.Part<UiRect>("Tap").IsActiveAndEnabled);

        // The button sends "understood", which matches the controller's touchKey. The hint waits
        // out its delay of 0.5 seconds first, so it is still opaque right after the tap and gone
        // after 0.7.
        game.Tap("Understood");
        Assert.Equal(1, hints.Part<CanvasGroup>("Hint").Alpha);
        game.Run(0.7f);
        Assert.Equal(0, hints.Part<CanvasGroup>("Hint").Alpha);
    }
}
