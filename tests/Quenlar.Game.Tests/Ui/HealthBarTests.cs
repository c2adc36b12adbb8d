/*
 * Checks health bars and the damage numbers that rise from a character. Bar tests go through Bind,
 * which shows a template and ties it to a fresh VitalityInfo, then change CurrentValue and read
 * fills, colours or reports. Number tests call ShowDamage on the hero and follow the
 * DamageInfoUiElement objects frame by frame. Overlap measures two numbers against each other in
 * the camera's axes, and ScreenBox gives a number's extent in pixels.
 */
using Quenlar.Game.Characters.Actors;
using Quenlar.Game.Characters.Vitality;
using Quenlar.Game.Framework.Pools;
using Quenlar.Game.Ui.Health;

namespace Quenlar.Game.Tests.Ui;

public class HealthBarTests
{
    [Fact]
    public void Damage_leaves_a_trail_that_falls_and_healing_a_gap_that_fills()
    {
        using var game = new TestGame();
        var bar = Bind("Ui/Health/HeroBar", 100);
        (float, float) Fills() => (bar.Part<Image>("Current").Fill, bar.Part<Image>("Falling").Fill);

        bar.Vitality!.CurrentValue = 50;
        game.Run(0.1f);
        // Damage moves Current at once, 50 of 100 being 0.5, while Falling stays at 1 for a moment
        // and then sinks to meet it.
        Assert.Equal((0.5f, 1), Fills());
        game.Run(1);
        Assert.Equal((0.5f, 0.5f), Fills());

        bar.Vitality.CurrentValue = 75;
        // Healing works the other way round: Falling jumps to the new 0.75 and Current fills up to
        // it.
        Assert.Equal((0.5f, 0.75f), Fills());
        game.Run(1);
        Assert.Equal((0.75f, 0.75f), Fills());

        // With a maximum of 0 the share would be 0 / 0; the bar has to show empty instead.
        Assert.Equal(0, Bind("Ui/Health/HeroBar", 0).Part<Image>("Current").Fill);
    }

    [Theory]
    [InlineData("Ui/Health/GuardBar")]
    [InlineData("Ui/Health/DotBar")]
    public void A_bar_that_shows_only_on_damage_lets_go_once_after_the_last_hit(string template)
    {
        using var game = new TestGame();
        var bar = Bind(template, 3);
        bar.VitalityVisualType = CharacterVitalityVisualType.VisibleOnDamage;
        List<bool> reports = [];
        bar.OnDamageChanged += reports.Add;

        bar.Vitality!.CurrentValue = 2;
        game.Run(1);
        bar.Vitality.CurrentValue = 1;
        game.Run(5);

        // Each hit reports true, but false comes once. The second hit, one second after the first,
        // has to extend the wait, or a false would stand between the two trues.
        Assert.Equal([true, true, false], reports);
    }

    [Fact]
    public void A_dotted_bar_lights_whole_units_and_keeps_its_length_when_bound_again()
    {
        using var game = new TestGame();
        var bar = Bind("Ui/Health/DotBar", 3);

        // Bind has already initialised the bar, so this second call must not add another set of
        // dots.
        bar.Initialize();
        bar.Vitality!.CurrentValue = 2.5f;

        var dots = bar.GetAllInChildren<Image>().Select(dot => dot.Color).ToList();
        // Lit dots are those coloured like the first. Of 2.5 health only the two whole units light
        // up, and the list's length also proves there are still three dots.
        Assert.Equal([true, true, false], dots.Select(color => color == dots[0]));
    }

    [Fact]
    public void A_number_ended_with_its_level_does_not_cut_its_next_life_short()
    {
        using var game = TestGame.InLevel();
        game.Hero.CharacterVitalityController.ShowDamage(2.1f, Color.White);
        var number = Scene.FindFirst<DamageInfoUiElement>()!;
        // A fraction is rounded up: 2.1 reads as 3.
        Assert.Equal("-3", number.GetInChildren<Label>()!.Text);
        game.Run(0.6f);

        // Ending the level 0.6 s into the number's life has to put it back in the pool.
        game.Level.Dispose();
        Assert.False(number.Object.ActiveSelf);

        // The assertions below look at the same object, so they rely on the pool handing it out
        // again. It must last beyond 0.5 s and be gone by about 1 s; a timer left from its first
        // life would end it too early.
        number.Object.GetFromPool().Get<DamageInfoUiElement>()!.Initialize(7, Color.White);
        game.Run(0.5f);
        Assert.True(number.Object.ActiveSelf);
        game.Run(0.5f);
        Assert.False(number.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    [InlineData(0.14f)]
    [InlineData(0.25f)]
    [InlineData(0.3f)]
    public void A_stream_of_hits_keeps_its_numbers_apart_and_below_a_guard_who_shoots_from_ahead(float gap)
    {
        using var game = TestGame.InLevel();
        var hero = game.Hero;
        var vitality = hero.CharacterVitalityController;
        game.Run(2);
        var (closest, hits) = (float.MaxValue, 1);
        vitality.ShowDamage(7, Color.White);
        // Runs until no number is left, with up to eight hits. A gap of 0 gives a hit on each
        // pass; longer gaps wait until enough frame time has added up since the last one.
        for (var waited = 0f; Scene.FindAll<DamageInfoUiElement>().Count > 0; waited += game.FrameTime)
        {
            // Shown after the look, so that numbers that make way have begun to fade.
            if (hits < 8 && waited >= gap)
            {
                vitality.ShowDamage(7, Color.White);
                (hits, waited) = (hits + 1, 0);
            }

            game.Step();
            var shown = Scene.FindAll<DamageInfoUiElement>().Select(number => number.GetInChildren<Label>()!).ToList();
            // Numbers that have begun to fade may overlap others, so just the fully opaque ones
            // are compared. The distance to the guard below still counts all that are shown.
            var opaque = shown.Where(label => label.GetInParents<CanvasGroup>()!.Alpha >= 1).ToList();
            // Skipping index + 1 entries pairs each label with later ones only, so no pair is
            // tested twice and none with itself.
            foreach (var (first, second) in opaque.SelectMany((first, index) => opaque.Skip(index + 1).Select(second => (first, second))))
            {
                var (across, up) = Overlap(first, second);
                // Boxes overlap only if they do so along both axes; side by side or one above the
                // other is fine.
                Assert.False(across > 0 && up > 0, $"after {hits} hits two share {across:0.00} m across and {up:0.00} m up");
            }

            // Guns reach 4.5 m; a guard there, straight ahead, stands on the picture from this line up.
            var guard = Camera.Main!.WorldToScreen(hero.Transform.Position + new Vector3(0, 0, 4.5f)).Y;
            // Keeps the smallest room over the whole run. It turns negative once a number's top
            // edge passes the guard's line.
            closest = shown.Aggregate(closest, (room, label) => MathF.Min(room, guard - ScreenBox(label).Max.Y));
        }

        Assert.True(closest > 0, $"the numbers reach {-closest:0} pixels into the guard");
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void A_number_at_the_picture_s_edge_stays_inside_it(int across, int up)
    {
        using var game = TestGame.InLevel();
        var camera = Camera.Main!;
        // The margin is 24 UI units in pixels; the check below allows one pixel of rounding.
        var margin = 24 * UiSpace.Scale;
        game.Hero.CharacterVitalityController.ShowDamage(100, Color.White);
        var number = Scene.FindFirst<DamageInfoUiElement>()!;
        var label = number.GetInChildren<Label>()!;

        // Its middle on the edge, at its own height; the flight goes on from there.
        var ray = camera.ScreenToRay(Display.Size * (Vector2.One + new Vector2(across, up)) / 2);
        var height = number.Transform.Position.Y;
        // Follows the ray to the horizontal plane at the number's height. From a camera at height
        // 10 down to 2 with a direction of -0.8 in Y, the factor is -8 / -0.8 = 10. A level ray
        // would divide by zero.
        number.Transform.Position = ray.Origin + (ray.Direction * ((height - ray.Origin.Y) / ray.Direction.Y));
        for (var frame = 0; label.Object.ActiveInHierarchy; frame++)
        {
            game.Step();
            var (min, max) = ScreenBox(label);
            Assert.True(min.X >= margin - 1 && min.Y >= margin - 1 && max.X <= Display.Width - margin + 1 && max.Y <= Display.Height - margin + 1,
                $"after {frame} frames the number spans {min} to {max} of {Display.Size}");
        }
    }

    /// <summary>How far two numbers' boxes reach into each other, as the camera sees them.</summary>
    private static (float Across, float Up) Overlap(Label first, Label second)
    {
        // Distances are taken along the camera's right and up axes, since the numbers are seen
        // from there and not from above.
        var view = Camera.Main!.Transform;
        var apart = second.Transform.Position - first.Transform.Position;
        float Width(Label label) => label.Lines.Width * label.FittedSize * label.Transform.WorldScale.X;
        float Height(Label label) => label.FittedSize * label.Transform.WorldScale.Y;
        // Half the summed sizes less the distance between centres, so a positive result is an
        // overlap. Widths 2 and 1 with centres 1 apart share 1.5 - 1 = 0.5.
        return ((Width(first) + Width(second)) / 2 - MathF.Abs(Vector3.Dot(apart, view.Right)),
            (Height(first) + Height(second)) / 2 - MathF.Abs(Vector3.Dot(apart, view.Up)));
    }

    /// <summary>The box in screen pixels round a number's text.</summary>
    private static (Vector2 Min, Vector2 Max) ScreenBox(Label label)
    {
        // The text is taken to be centred in its rectangle, and its own size is used, as the
        // rectangle may be larger than the words.
        var middle = (label.Rect.Min + label.Rect.Max) / 2;
        var half = new Vector2(label.Lines.Width, label.Lines.Height) * label.FittedSize / 2;
        // All four corners are projected, because the label's tilt and the perspective decide
        // which of them ends up outermost on screen.
        var corners = new[] { -half, half, new(-half.X, half.Y), new(half.X, -half.Y) }
            .Select(corner => Camera.Main!.WorldToScreen(label.Transform.TransformPoint(new Vector3(middle + corner, 0))).AsVector2()).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The bar starts full, with health as both current value and maximum. Vitality is assigned
    /// before Initialize, so the bar has something to read when it sets itself up.
    /// </summary>
    private static CharacterHealthBarBase Bind(string template, float health)
    {
        var bar = WidgetBench.Show<CharacterHealthBarBase>(template);
        bar.Vitality = new VitalityInfo(health, health);
        bar.Initialize();
        return bar;
    }
}
