/*
 * Drives buttons, toggles, lists, number fields and drop-downs through simulated touches and
 * typing. Each test describes its screen as text, lets UiFixture build it, and looks controls up
 * by path. Input is queued first and handled when the host steps, so results are read after
 * stepping or through the fixture's Tap and Drag.
 */
using Quenlar.Engine.Input;
using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Tests.Ui;

public class ControlTests
{
    /// <summary>
    /// The first text goes on the button's parent, the second on an object drawn over it. A
    /// disabled button in front still blocks, but one under a disabled canvas or a non-interactable
    /// group does not. In the last row the button spans 920 to 1120 in height around 1020, so the
    /// tap at 960 hits it, but the parent's clip is only 10 high.
    /// </summary>
    [Theory]
    [InlineData("Image: {}", "Image: {}", 10)]
    [InlineData("Image: {}", "Image: { blocks: true }", 0)]
    [InlineData("Image: {}", "Button: { interactable: false }", 0)]
    [InlineData("Image: {}", "Button: {}, Canvas: { enabled: false }", 10)]
    [InlineData("Image: {}", "Button: {}, Raycaster: { enabled: false }", 10)]
    [InlineData("Image: {}", "Button: {}, CanvasGroup: { alpha: 0, interactable: false }", 10)]
    [InlineData("CanvasGroup: 0", "Label: hint", 10)]
    [InlineData("CanvasGroup: { interactable: false }", "Label: hint", 0)]
    [InlineData("UiRect: { anchor: top, size: 10, at: [0, -900] }, Clip: {}", "Label: hint", 0)]
    public void Quick_taps_reach_a_button_unless_something_stops_them(string around, string inFront, int expected)
    {
        using var ui = new UiFixture($$"""
            Group: { {{around}}, children: { Go: { UiRect: 200, Button: {} } } }
            Cover: { {{inFront}} }
            """);
        var clicks = 0;
        ui.Get<Button>("Group/Go").Clicked += () => clicks++;

        // All ten taps are queued before any frame runs, and none may be merged or lost.
        for (var i = 0; i < 10; i++)
        {
            ui.Finger.Tap(new Vector2(270, 480));
        }

        ui.Host.Step(20);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Sliding_off_a_control_releases_it_without_a_click()
    {
        using var ui = new UiFixture("Switch: { UiRect: 200, Toggle: {} }");
        var toggle = ui.Get<Toggle>("Switch");

        // The control reaches 100 from its centre, so 300 ends outside it and 60 below still ends
        // inside.
        ui.Drag("Switch", new Vector2(300, 0));
        Assert.False(toggle.IsOn || toggle.IsPressed);

        ui.Drag("Switch", new Vector2(60, 0));
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void Dragging_a_list_by_a_control_scrolls_it_to_its_end_and_clicks_nothing()
    {
        using var ui = new UiFixture("""
            List:
              UiRect: 400
              ScrollView: Content
              children:
                Content: { UiRect: { anchor: topEdge, pivot: [0.5, 1], size: [0, 600] }, Toggle: {} }
            """);

        ui.Drag("List", new Vector2(0, 180));
        ui.Host.Run(2);

        // Content of 600 in a view of 400 leaves 200 to scroll. The drag covers 180, and the rest
        // follows after release.
        Assert.Equal(200, ui.Get<ScrollView>("List").Offset, 0.1f);
        Assert.False(ui.Get<Toggle>("List/Content").IsOn);
    }

    [Fact]
    public void A_number_field_takes_digits_until_a_touch_elsewhere()
    {
        using var ui = new UiFixture("""
            Field: { UiRect: 200, Label: {}, InputField: { label: ., kind: Decimal } }
            Corner: { UiRect: { size: 10, at: 400 } }
            """);

        ui.Tap("Field");
        // The x and the second point are refused, and the backspace removes the 9, leaving -12.5.
        // The later 7 finds no field listening.
        Keyboard.Type("-1x2..59\b");
        ui.Host.Step();
        ui.Tap("Corner");
        Keyboard.Type("7");
        ui.Host.Step();

        Assert.Equal("-12.5", ui.Get<Label>("Field").Text);
        Assert.False(Keyboard.WantsText);
    }

    [Fact]
    public void Choosing_from_a_drop_down_selects_the_option_and_closes_the_list()
    {
        using var ui = new UiFixture(
            "Menu: { UiRect: 200, Label: {}, Dropdown: { options: [Yard, Harbour], label: ., listTemplate: Choices } }",
            ("Choices.prefab", """
                DropdownList: { option: Option }
                Column: {}
                children: { Option: { UiRect: 100, Button: {}, Label: {} } }
                """));

        ui.Tap("Menu");
        // The list is built from the template with one button per option, so the last is Harbour.
        // The finger works in screen coordinates, not canvas ones.
        ui.Finger.Tap(ui.Root.GetInChildren<DropdownList>()!.GetAllInChildren<Button>().Last().Rect.ScreenCenter);
        ui.Host.Step(3);

        Assert.Equal("Harbour", ui.Get<Label>("Menu").Text);
        Assert.Null(ui.Root.GetInChildren<DropdownList>());
    }
}
