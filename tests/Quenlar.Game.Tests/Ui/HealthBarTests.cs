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
        Assert.Equal((0.5f, 1), Fills());
        game.Run(1);
        Assert.Equal((0.5f, 0.5f), Fills());

        bar.Vitality.CurrentValue = 75;
        Assert.Equal((0.5f, 0.75f), Fills());
        game.Run(1);
        Assert.Equal((0.75f, 0.75f), Fills());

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

        Assert.Equal([true, true, false], reports);
    }

    [Fact]
    public void A_dotted_bar_lights_whole_units_and_keeps_its_length_when_bound_again()
    {
        using var game = new TestGame();
        var bar = Bind("Ui/Health/DotBar", 3);

        bar.Initialize();
        bar.Vitality!.CurrentValue = 2.5f;

        var dots = bar.GetAllInChildren<Image>().Select(dot => dot.Color).ToList();
        Assert.Equal([true, true, false], dots.Select(color => color == dots[0]));
    }

    [Fact]
    public void A_number_ended_with_its_level_does_not_cut_its_next_life_short()
    {
        using var game = TestGame.InLevel();
        game.Hero.CharacterVitalityController.ShowDamage(2.1f, Color.White);
        var number = Scene.FindFirst<DamageInfoUiElement>()!;
        Assert.Equal("-3", number.GetInChildren<Label>()!.Text);
        game.Run(0.6f);

        game.Level.Dispose();
        Assert.False(number.Object.ActiveSelf);

        number.Object.GetFromPool().Get<DamageInfoUiElement>()!.Initialize(7, Color.White);
        game.Run(0.5f);
        Assert.True(number.Object.ActiveSelf);
        game.Run(0.5f);
        Assert.False(number.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void Numbers_of_hits_close_together_never_print_over_each_other(float gap)
    {
        using var game = TestGame.InLevel();
        var vitality = game.Hero.CharacterVitalityController;
        vitality.ShowDamage(20, Color.White);
        game.Run(gap);
        vitality.ShowDamage(20, Color.White);
        var numbers = Scene.FindAll<DamageInfoUiElement>().Select(number => number.GetInChildren<Label>()!).ToList();
        Assert.Equal(2, numbers.Count);

        for (var frame = 0; frame < 40 && numbers.TrueForAll(number => number.Object.ActiveInHierarchy); frame++)
        {
            var (across, up) = Overlap(numbers[0], numbers[1]);
            Assert.False(across > 0 && up > 0, $"after {frame} frames they share {across:0.00} m across and {up:0.00} m up");
            game.Step();
        }
    }

    [Fact]
    public void A_number_that_the_pool_gave_to_someone_else_lifts_nothing()
    {
        using var game = TestGame.InLevel("children: { Bob: { from: Characters/Guard, at: [0, 0, 6] } }");
        var hero = game.Hero.CharacterVitalityController;
        hero.ShowDamage(20, Color.White);
        game.Run(1);

        game.Find<Character>("Bob").CharacterVitalityController.ShowDamage(20, Color.White);
        hero.ShowDamage(20, Color.White);

        var shown = Scene.FindAll<DamageInfoUiElement>().Select(number => number.Transform.Position.Y).ToList();
        Assert.Equal(2, shown.Count);
        Assert.All(shown, height => Assert.InRange(height - hero.VitalityRoot.Transform.Position.Y, -0.01f, 0.01f));
    }

    /// <summary>How far two numbers' boxes reach into each other, as the camera sees them.</summary>
    private static (float Across, float Up) Overlap(Label first, Label second)
    {
        var view = Camera.Main!.Transform;
        var apart = second.Transform.Position - first.Transform.Position;
        float Width(Label label) => label.Lines.Width * label.FittedSize * label.Transform.WorldScale.X;
        float Height(Label label) => label.FittedSize * label.Transform.WorldScale.Y;
        return ((Width(first) + Width(second)) / 2 - MathF.Abs(Vector3.Dot(apart, view.Right)),
            (Height(first) + Height(second)) / 2 - MathF.Abs(Vector3.Dot(apart, view.Up)));
    }

    private static CharacterHealthBarBase Bind(string template, float health)
    {
        var bar = WidgetBench.Show<CharacterHealthBarBase>(template);
        bar.Vitality = new VitalityInfo(health, health);
        bar.Initialize();
        return bar;
    }
}
