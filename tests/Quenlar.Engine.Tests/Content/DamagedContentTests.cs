namespace Quenlar.Engine.Tests.Content;

public sealed class DamagedContentTests
{
    private static readonly string Zeros = new('\0', 64);

    [Theory]
    [InlineData("Fonts/Broken.ttf", "", "Fonts/Broken.ttf: not a usable font: it ends early")]
    [InlineData("Fonts/Broken.ttf", "zeros", "Fonts/Broken.ttf: not a usable font: it has no 'head' table")]
    [InlineData("Fonts/Broken.ttf", "\0\u0001\0\0\0\u00ff", "Fonts/Broken.ttf: not a usable font: it ends early")]
    [InlineData("Ui/Broken.svg", "<svg><<<", "Ui/Broken.svg:1: not a usable drawing: Name cannot begin with the '<' character")]
    [InlineData("Ui/Broken.svg", "<svg viewBox='0 0 10'/>", "Ui/Broken.svg:1: a sprite needs a viewBox of four numbers")]
    public void A_damaged_file_is_one_line_of_the_log_and_is_not_kept(string path, string text, string expected)
    {
        using var host = new TestHost((path, text == "zeros" ? Zeros : text));

        Assert.Null(Assets.Load<Asset>(path));
        Assert.Null(Assets.Load<Asset>(path));

        Assert.StartsWith(expected, Assert.Single(host.TakeErrors()));
    }

    [Theory]
    [InlineData("Resources/Scenes/Game.scene", "", "Resources/Scenes/Game.scene:1: the scene has nothing in it")]
    [InlineData("Resources/Scenes/Game.scene", "children: { Starter: { from: Prefabs/Starter } }",
        "Resources/Scenes/Game.scene:1: there is no template 'Prefabs/Starter' to inherit")]
    [InlineData("Resources/Scenes/Game.scene", "children: { Starter: { Sentry: { reloadTime: [ } } }",
        "Resources/Scenes/Game.scene:1: not valid YAML")]
    [InlineData("Resources/Scenes/Other.scene", "children: { Starter: {} }",
        "Scenes/Game: missing from the content folder, and the game needs it")]
    public void Needed_content_that_is_missing_or_damaged_stops_the_game_with_one_line(string path, string text, string expected)
    {
        using var host = new TestHost((path, text));

        var failure = Assert.Throws<NeededContentException>(() => Assets.Require<SceneObject>("Scenes/Game"));
        host.Step();

        Assert.StartsWith(expected, failure.Message);
        Assert.Same(failure, host.Runtime.Failure);
        Assert.Equal([failure.Message], host.TakeErrors());
        Assert.Equal(0, Time.FrameCount);
    }

    [Fact]
    public void Needed_content_that_fails_inside_a_hook_stops_the_game_without_a_trace()
    {
        using var host = new TestHost(("Resources/Scenes/Game.scene", "children: { Starter: { Needy: {} } }"));
        Scene.Load("Scenes/Game");

        host.Step(3);

        Assert.Equal(["Fonts/Main: missing from the content folder, and the game needs it"], host.TakeErrors());
        Assert.NotNull(host.Runtime.Failure);
        Assert.Equal(1, Time.FrameCount);
    }
}

internal sealed class Needy : Component
{
    protected override void OnStart() => Assets.Require<Quenlar.Engine.Ui.Font>("Fonts/Main");
}
