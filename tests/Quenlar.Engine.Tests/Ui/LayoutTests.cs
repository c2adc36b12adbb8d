/*
 * Checks where rectangles, rows, columns, grids and text end up, on a canvas 1080 wide and 1920
 * high unless the display is resized. UiFixture lays the screen out once while it is built, and
 * later changes show after a step, or at once where a test says so.
 */
using Quenlar.Engine.Platform;
using Quenlar.Engine.Ui;

namespace Quenlar.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// A fixed anchor takes size as given, while a stretched one adds it to the anchored span: -80
    /// on the bottom edge gives 1080 - 80 = 1000. Four anchor numbers are fractions of the parent,
    /// so half by a quarter gives 540 by 480.
    /// </summary>
    [Theory]
    [InlineData("{}", 540, 960, 1080, 1920)]
    [InlineData("{ size: 100, at: [10, 20] }", 550, 980, 100, 100)]
    [InlineData("{ anchor: topRight, size: 100, pivot: 1 }", 1030, 1870, 100, 100)]
    [InlineData("{ anchor: bottomEdge, size: [-80, 200], at: [0, 100] }", 540, 100, 1000, 200)]
    [InlineData("{ anchor: [0, 0, 0.5, 0.25] }", 270, 240, 540, 480)]
    public void A_rectangle_hangs_from_its_anchor(string rect, float x, float y, float width, float height)
    {
        using var ui = new UiFixture($"Box: {{ UiRect: {rect} }}");

        Assert.Equal(new Vector2(x, y), ui.CenterOf("Box"));
        Assert.Equal(new Vector2(width, height), ui.Get<UiRect>("Box").Size);
    }

    [Fact]
    public void A_moved_rectangle_and_its_copy_keep_their_distance_from_the_anchor_on_a_taller_screen()
    {
        using var ui = new UiFixture("Box: { UiRect: { anchor: top, size: 100, at: [0, -100] } }");
        var box = ui.Get<UiRect>("Box");
        box.Transform.LocalPosition += new Vector3(0, -50, 0);
        var copy = box.Copy(box.Transform.Parent);

        Display.Resize(540, 1200);
        ui.Host.Step();

        // The canvas keeps its width of 1080, so a 540 by 1200 display makes it 2400 high: 2400 -
        // 100 - 50 = 2250.
        Assert.Equal(new Vector2(540, 2250), ui.CenterOf("Box"));
        Assert.Equal(box.Transform.Position, copy.Transform.Position);
    }

    [Fact]
    public void Nested_layouts_follow_changed_text_and_switched_children()
    {
        using var ui = new UiFixture("""
            List:
              UiRect: [400, 0]
              Column: { spacing: 10, padding: 20, stretch: true }
              SizeFitter: Height
              children:
                Words: { Label: { text: one, size: 50 } }
                Line:
                  Row: {}
                  children:
                    Icon: { UiRect: 60 }
                    Rest: { UiRect: [0, 30], LayoutItem: 1 }
            """);
        var list = ui.Get<UiRect>("List");
        // Padding of 20 twice, a text line of 59, the spacing, and the row as high as its icon.
        Assert.Equal(40 + 59 + 10 + 60, list.Height, 0.01f);
        // The remaining width goes to Rest: 400 - 40 - 60.
        Assert.Equal(300, ui.Get<UiRect>("List/Line/Rest").Width);

        ui.Get<Label>("List/Words").Text = "one two three four";
        ui.Host.Step();
        Assert.Equal(40 + 2 * 59 + 10 + 60, list.Height, 0.01f);

        ui.Get<UiRect>("List/Line/Icon").Object.SetActive(false);
        ui.Host.Step();
        // Without the icon, the row shrinks to the 30 of Rest.
        Assert.Equal(40 + 2 * 59 + 10 + 30, list.Height, 0.01f);
    }

    [Fact]
    public void A_grid_switched_off_on_a_hidden_canvas_leaves_its_cells_arranged()
    {
        using var ui = new UiFixture("""
            Tiles:
              Canvas: { enabled: false }
              UiRect: 250
              Grid: { cell: 100, spacing: 20 }
              children: { A: { UiRect: {} }, B: { UiRect: {} }, C: { UiRect: {} } }
            """);
        // Cells still share one centre, because a hidden canvas has not been laid out.
        Assert.Equal(ui.CenterOf("Tiles/A"), ui.CenterOf("Tiles/C"));

        // Switching the grid off must arrange the cells first, as no step follows. Two columns of
        // 100 and a gap of 20 fit in 250, and the block of 220 is centred, so centres lie 60 from
        // the middle.
        ui.Get<Grid>("Tiles").Enabled = false;

        Assert.Equal(new Vector2(600, 1020), ui.CenterOf("Tiles/B"));
        Assert.Equal(new Vector2(480, 900), ui.CenterOf("Tiles/C"));
    }

    [Fact]
    public void Text_wraps_and_then_shrinks_to_fit()
    {
        using var ui = new UiFixture("Words: { UiRect: [300, 100], Label: { text: sneak past every guard, size: 80 } }");
        var label = ui.Get<Label>("Words");

        Assert.Equal(2, label.Lines.Count);
        Assert.Equal("every guard", label.Text[label.Lines[1].Start..]);
        // A line is about 1.18 times the text size (59 at size 50), so two lines in 100 allow
        // roughly 42.
        Assert.InRange(label.FittedSize, 38, 43);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Laying_out_and_listing_a_screen_allocates_nothing()
    {
        using var ui = new UiFixture("Line: { Row: {}, children: { Icon: { UiRect: 60, Image: {} }, Words: { Label: a } } }");
        var (label, canvas, drawList) = (ui.Get<Label>("Line/Words"), ui.Root.Get<Canvas>()!, new UiDrawList());
        var system = Runtime.Current.Get<UiSystem>();
        long Frame(string text)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.Text = text;
            system.Run();
            drawList.Collect(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass may allocate while buffers fill, so only the second is measured. It uses
        // a longer text.
        Frame("warm");

        Assert.Equal(0, Frame("changed"));
    }
}
