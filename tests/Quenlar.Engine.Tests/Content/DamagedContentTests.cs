/*
 * Feeds the loader files that are empty, cut short, malformed or missing, and checks that each
 * failure comes out as a single readable line. Optional content loaded with Assets.Load gives null
 * and the game goes on, while needed content asked for with Assets.Require throws, is recorded as
 * the runtime's failure and stops the frames. Most tests hold their files in memory; decoding is
 * also tested directly on bytes, and one test writes real files because the rule on the last line
 * break applies there.
 */
namespace Quenlar.Engine.Tests.Content;

public sealed class DamagedContentTests
{
    /// <summary>
    /// Long enough to get past the 'ends early' error that an empty font gives, so the load fails
    /// at the missing 'head' table instead.
    /// </summary>
    private static readonly string Zeros = new('\0', 64);

    [Theory]
    [InlineData("Fonts/Broken.ttf", "", "Fonts/Broken.ttf: not a usable font: it ends early")]
    [InlineData("Fonts/Broken.ttf", "zeros", "Fonts/Broken.ttf: not a usable font: it has no 'head' table")]
    [InlineData("Fonts/Broken.ttf", "\0\u0001\0\0\0\u00ff", "Fonts/Broken.ttf: not a usable font: it ends early")]
    [InlineData("Fonts/Broken.ttf", "\0\u0001\0\0\0\u0001\0\0\0\0\0\0head\0\0\0\0\0\0\0\u001c\0\0\u0003\0",
        "Fonts/Broken.ttf: not a usable font: its 'head' table runs past the end of the file, which has been cut short")]
    [InlineData("Ui/Broken.svg", "<svg><<<", "Ui/Broken.svg:1: not a usable drawing: Name cannot begin with the '<' character")]
    [InlineData("Ui/Broken.svg", "<svg viewBox='0 0 1 1'/>\0\0", "Ui/Broken.svg:1: holds zero bytes, which text does not")]
    [InlineData("Art/Broken.mesh", "# Nothing but a comment.\n", "Art/Broken.mesh:1: the file is empty")]
    [InlineData("Art/Broken.mesh", "\0\0\0\0", "Art/Broken.mesh:1: holds zero bytes, which text does not")]
    [InlineData("Ui/Broken.svg", "<svg viewBox='0 0 10'/>", "Ui/Broken.svg:1: a sprite needs a viewBox of four numbers")]
    public void A_damaged_file_is_one_line_of_the_log_and_is_not_kept(string path, string text, string expected)
    {
        // The word 'zeros' in a case is swapped for the run of zero characters; other texts are
        // used as they stand.
        using var host = new TestHost((path, text == "zeros" ? Zeros : text));

        Assert.Null(Assets.Load<Asset>(path));
        // The second load has to fail like the first without logging again, since Assert.Single
        // below allows one line for both.
        Assert.Null(Assets.Load<Asset>(path));

        Assert.StartsWith(expected, Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void What_refers_to_a_damaged_file_goes_without_it_and_without_a_line_of_its_own()
    {
        using var host = new TestHost(("Kits/Gold.asset", "!SentryKit\0\0"), ("Fort.prefab", "Sentry: { kit: Kits/Gold }"));

        // The template itself still loads, with its kit left null. The one error belongs to the
        // damaged kit, and the reference to it in Fort adds none.
        Assert.Null(Assets.Load<Sentry>("Fort")!.Kit);

        Assert.Equal(["Kits/Gold.asset:1: holds zero bytes, which text does not"], host.TakeErrors());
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
        // The host holds this one file, so in the last case Scenes/Game does not exist at all. Its
        // message then has the asset's name with no extension or line, as there is no file to
        // point into.
        using var host = new TestHost((path, text));

        var failure = Assert.Throws<NeededContentException>(() => Assets.Require<SceneObject>("Scenes/Game"));
        // Stepping after the failure must neither run a frame nor log again, which the count of 0
        // and the single error below confirm.
        host.Step();

        Assert.StartsWith(expected, failure.Message);
        Assert.Same(failure, host.Runtime.Failure);
        Assert.Equal([failure.Message], host.TakeErrors());
        Assert.Equal(0, Time.FrameCount);
    }

    [Theory]
    [InlineData("Constants.yaml", "", "Constants.yaml:1: holds no constants: it must be a map of names to values")]
    [InlineData("Constants.yaml", "\0\0\0\0", "Constants.yaml:1: holds zero bytes, which text does not")]
    [InlineData("Constants.yaml", "gold: [ffff00\n", "Constants.yaml:2: not valid YAML")]
    [InlineData("Resources/LayerTable.asset", "", "Resources/LayerTable.asset:1: the file is empty")]
    [InlineData("Resources/LayerTable.asset", "!LayerTable\nnames: [Default, Bullet", "Resources/LayerTable.asset:3: not valid YAML")]
    public void A_damaged_file_that_all_content_reads_stops_the_game_with_one_line(string path, string text, string expected)
    {
        // The case's file comes last so that it replaces the sound one of the same path. The scene
        // needs both shared files: the layer table for 'Bullet' and, through the kit, the
        // constants for '$gold'. An unclosed bracket is reported on the line after the one that
        // opens it.
        using var host = new TestHost(
            ("Constants.yaml", "gold: ffff00"),
            ("Resources/LayerTable.asset", "!LayerTable\nnames: [Default, Bullet]"),
            ("Kits/Gold.asset", "!SentryKit\ntint: $gold\nrounds: $rounds"),
            ("Resources/Scenes/Game.scene", "children: { Starter: { layer: Bullet, Sentry: { kit: Kits/Gold } } }"),
            (path, text));

        var failure = Assert.Throws<NeededContentException>(() => Assets.Require<SceneObject>("Scenes/Game"));

        // Each use of a constant would otherwise add a line of its own, as the kit's '$rounds' does.
        Assert.StartsWith(expected, failure.Message);
        Assert.Equal([failure.Message], host.TakeErrors());
    }

    /// <summary>
    /// The text 'a: 1\nb: 2' appears twice: it passes when isWhole is true and is refused as cut
    /// short when it is false. Empty text passes even then. Zero bytes are named first where the
    /// last line also lacks its break, as in the case that ends in three of them.
    /// </summary>
    [Theory]
    [InlineData("\u00ef\u00bb\u00bfa: 1\n", false, "a: 1\n")]
    [InlineData("a: 1\nb: 2", true, "a: 1\nb: 2")]
    [InlineData("", false, "")]
    [InlineData("\u00c3\u00a9t\u00c3\u00a9: 1\nnuit: \u00e9\n", false, "Art/A.yaml:2: not UTF-8 text")]
    [InlineData("a: 1\nb: 2\n\0\0\0", false, "Art/A.yaml:3: holds zero bytes, which text does not")]
    [InlineData("a: 1\nb: 2", false, "Art/A.yaml:2: ends in the middle of a line: the file has been cut short")]
    public void Content_is_read_as_UTF_8_with_or_without_a_byte_order_mark_and_a_file_cut_short_is_named(string bytes, bool isWhole, string expected)
    {
        string text;
        try
        {
            text = ContentText.Decode("Art/A.yaml", System.Text.Encoding.Latin1.GetBytes(bytes), isWhole);
        }
        catch (ContentException exception)
        {
            // Takes the message as the result, so one expected string serves both outcomes. An
            // exception of another type is not caught and fails the test.
            text = exception.Message;
        }

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Files_on_disk_may_start_with_a_byte_order_mark_and_must_end_with_a_line_break()
    {
        var folder = Directory.CreateTempSubdirectory("quenlar-content-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "Resources/Scenes"));
            // UTF8Encoding(true) makes WriteAllText put a byte order mark first; the call for the
            // cut file gives no encoding and writes none.
            File.WriteAllText(Path.Combine(folder, "Resources/Scenes/Game.scene"), "# The game.\nchildren: { Starter: { Sentry: 2 } }\n", new System.Text.UTF8Encoding(true));
            File.WriteAllText(Path.Combine(folder, "Resources/Scenes/Cut.scene"), "# The game.\nchildren: { Starter: { Sentry: 2 } }\nchil");
            // Declared inside the try block, so the host is disposed before the finally block
            // deletes the directory under it.
            using var host = new TestHost(new RuntimeOptions { Content = ContentFolder.Open(folder), Assemblies = [typeof(Sentry).Assembly] });

            Assert.Equal(2, Assets.Require<SceneObject>("Scenes/Game").Transform.GetChild(0).Object.Get<Sentry>()!.ReloadTime);
            var failure = Assert.Throws<NeededContentException>(() => Assets.Require<SceneObject>("Scenes/Cut"));

            Assert.Equal("Resources/Scenes/Cut.scene:3: ends in the middle of a line: the file has been cut short", failure.Message);
            Assert.Equal([failure.Message], host.TakeErrors());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_check_tells_the_line_that_would_stop_the_game_as_it_stands_whichever_file_led_to_it()
    {
        var options = new RuntimeOptions { Content = ContentFolder.InMemory(("Props/Crate.prefab", "Sentry: 2")), Assemblies = [typeof(Sentry).Assembly] };

        // The build step ignores the crate it is given and asks for a scene that is missing. The
        // line must name that scene and not the crate being checked.
        var mistakes = ContentCheck.Run(options, "Props/Crate.prefab", build: _ => Assets.Require<SceneObject>("Scenes/Game"));

        Assert.Equal(["Scenes/Game: missing from the content folder, and the game needs it"], mistakes);
    }

    [Fact]
    public void Needed_content_that_fails_inside_a_hook_stops_the_game_without_a_trace()
    {
        using var host = new TestHost(("Resources/Scenes/Game.scene", "children: { Starter: { Needy: {} } }"));
        Scene.Load("Scenes/Game");

        // Neither loading the scene nor stepping throws here: the exception from the hook ends up
        // in Runtime.Failure. Three steps are asked for, yet the frame count stays at 1.
        host.Step(3);

        Assert.Equal(["Fonts/Main: missing from the content folder, and the game needs it"], host.TakeErrors());
        Assert.NotNull(host.Runtime.Failure);
        Assert.Equal(1, Time.FrameCount);
    }
}

/// <summary>
/// Asks for a font that the test's content lacks, so the exception starts inside a component's hook
/// and not in the test's own call.
/// </summary>
internal sealed class Needy : Component
{
    protected override void OnStart() => Assets.Require<Quenlar.Engine.Ui.Font>("Fonts/Main");
}
