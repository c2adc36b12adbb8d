using Quenlar.Engine.Audio;
using Quenlar.Engine.Content.Loading;

namespace Quenlar.Engine.Tests.Content;

public sealed class BoundedContentTests
{
    [Theory]
    [InlineData("brackets 64", null)]
    [InlineData("brackets 65", "Fort.prefab:1: nested more than 64 deep, far deeper than any content needs")]
    [InlineData("brackets 200000", "Fort.prefab:1: nested more than 64 deep")]
    [InlineData("indented 70", "Fort.prefab:64: nested more than 64 deep")]
    [InlineData("anchors nesting anchors", "Fort.prefab:3: nested more than 64 deep")]
    [InlineData("children aliased ten times, eight deep", "Fort.prefab:7: the file stands for more than 100,000 values")]
    [InlineData("a list of 100001 values", "Fort.prefab:1: the file stands for more than 100,000 values")]
    [InlineData("a value aliased thrice", null)]
    public void Nesting_and_what_aliases_repeat_are_bounded_and_named_at_their_line(string kind, string? expected)
    {
        var failure = Record.Exception(() => ContentParser.Parse("Fort.prefab", Yaml(kind)));

        Assert.StartsWith(expected ?? "none", failure?.Message ?? "none");
        Assert.True(failure is null or ContentException, failure?.ToString());
    }

    [Theory]
    [InlineData("Constants.yaml", "Constants.yaml:1: nested more than 64 deep")]
    [InlineData("Kits/Gold.asset", "Kits/Gold.asset:2: the file goes on past 1 MB here, far more than any file of its kind needs")]
    [InlineData("Resources/Scenes/Game.scene", "Resources/Scenes/Game.scene:2: nested more than 64 deep")]
    public void Needed_content_beyond_its_bounds_stops_the_game_with_one_line(string path, string expected)
    {
        var text = path switch
        {
            "Constants.yaml" => $"gold: {Yaml("brackets 200000")}",
            "Kits/Gold.asset" => $"!SentryKit\n# {new string('x', 1 << 20)}\n",
            _ => $"children:\n  Starter: {Yaml("brackets 100")}",
        };
        using var host = new TestHost(
            ("Constants.yaml", "gold: ffff00"),
            ("Kits/Gold.asset", "!SentryKit\ntint: $gold"),
            ("Resources/Scenes/Game.scene", "children: { Starter: { Sentry: { kit: Kits/Gold } } }"),
            (path, text));

        var failure = Assert.Throws<NeededContentException>(() => Assets.Require<SceneObject>("Scenes/Game"));

        Assert.StartsWith(expected, failure.Message);
        Assert.Equal([failure.Message], host.TakeErrors());
    }

    [Theory]
    [InlineData(100, null)]
    [InlineData(101, "Mid.prefab:2: the template 'Top' grows past 20,000 objects here, far more than any content needs")]
    public void Templates_nested_in_templates_are_bounded_in_the_objects_that_they_multiply_into(int copies, string? expected)
    {
        static string Copies(int count) => $"[{string.Join(", ", Enumerable.Repeat("{ at: [0, 0, 0] }", count))}]";
        using var host = new TestHost(
            ("Leaf.prefab", "children: { Pebble: {} }"),
            ("Mid.prefab", $"children:\n  Leaf: {{ from: Leaf, copies: {Copies(99)} }}"),
            ("Top.prefab", $"children:\n  Mid: {{ from: Mid, copies: {Copies(copies)} }}"));

        Assets.Load<SceneObject>("Top");

        Assert.Equal(expected is null ? [] : [expected], host.TakeErrors());
    }

    [Theory]
    [InlineData(32, null)]
    [InlineData(33, "Chain/C31.prefab:1: files inherit and nest each other more than 32 deep here, far deeper than any content needs")]
    [InlineData(3000, "Chain/C31.prefab:1: files inherit and nest each other more than 32 deep here")]
    public void A_chain_of_files_inheriting_each_other_is_bounded_in_depth(int files, string? expected)
    {
        using var host = new TestHost([.. Enumerable.Range(0, files).Select(i =>
            ($"Chain/C{i}.prefab", i + 1 < files ? $"from: Chain/C{i + 1}" : "children: { Pebble: {} }"))]);

        Assets.Load<SceneObject>("Chain/C0");

        Assert.StartsWith(expected ?? "none", host.TakeErrors().FirstOrDefault() ?? "none");
    }

    [Theory]
    [InlineData("Art/Big.mesh", 1 << 20, null)]
    [InlineData("Art/Big.mesh", (1 << 20) + 1, "Art/Big.mesh:5: the file goes on past 1 MB here")]
    [InlineData("Fonts/Big.ttf", 3 << 20, null)]
    [InlineData("Fonts/Big.ttf", (32 << 20) + 1, "Fonts/Big.ttf: the file goes on past 32 MB, far more than any file of its kind needs")]
    public void A_file_on_disk_is_read_no_further_than_the_bound_of_its_kind(string path, int size, string? expected)
    {
        var folder = Directory.CreateTempSubdirectory("quenlar-content-").FullName;
        try
        {
            // Four short lines, then one that fills the file to its size.
            var file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var start = "# 1\n# 2\n# 3\n# 4\n# ";
            File.WriteAllText(file, start + new string('x', size - start.Length - 1) + "\n");

            var failure = Record.Exception(() => ContentFolder.Open(folder).ReadBytes(path));

            Assert.StartsWith(expected ?? "none", failure?.Message ?? "none");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(32, 1, null)]
    [InlineData(33, 1, "Ui/Deep.svg:1: a drawing nested more than 32 deep, far deeper than any sprite needs")]
    [InlineData(50_000, 1, "Ui/Deep.svg:1: a drawing nested more than 32 deep")]
    [InlineData(1, 10_000, null)]
    [InlineData(1, 10_001, "Ui/Deep.svg:2: a drawing of more than 10,000 elements, far more than any sprite needs")]
    public void A_drawing_is_bounded_in_depth_and_elements(int depth, int elements, string? expected)
    {
        var groups = string.Concat(Enumerable.Repeat("<g>", depth - 1)) + string.Concat(Enumerable.Repeat("</g>", depth - 1));
        var paths = string.Concat(Enumerable.Repeat("<path d='M0 0H1V1Z'/>", elements - 1));
        using var host = new TestHost(("Ui/Deep.svg", $"<svg viewBox='0 0 1 1'>{groups}\n{paths}</svg>"));

        Assert.Equal(expected is null, Assets.Load<Asset>("Ui/Deep.svg") is not null);
        Assert.StartsWith(expected ?? "none", host.TakeErrors().SingleOrDefault() ?? "none");
    }

    [Fact]
    public void A_drawing_that_declares_entities_is_refused_rather_than_expanded()
    {
        var entities = string.Concat(Enumerable.Range(1, 9).Select(i => $"<!ENTITY l{i} \"{string.Concat(Enumerable.Repeat($"&l{i - 1};", 10))}\">"));
        using var host = new TestHost(("Ui/Laughs.svg", $"<!DOCTYPE svg [<!ENTITY l0 \"ha\">{entities}]>\n<svg viewBox='0 0 1 1'><text>&l9;</text></svg>"));

        Assert.Null(Assets.Load<Asset>("Ui/Laughs.svg"));
        Assert.StartsWith("Ui/Laughs.svg:1: not a usable drawing", Assert.Single(host.TakeErrors()));
    }

    [Theory]
    [InlineData("start: 50", null)]
    [InlineData("start: 100000", "Long.sound:1: the sound rings for more than 60 s, longer than any sound effect may")]
    [InlineData("start: 1e38, hold: 1e38", "Long.sound:1: the sound rings for more than 60 s")]
    public void A_sound_is_bounded_in_length_as_it_loads_since_each_take_is_rendered_whole(string timing, string? expected)
    {
        using var host = new TestHost(("Long.sound", $"layers: [{{ wave: Sine, notes: C4, {timing} }}]"));

        var samples = Assets.Load<AudioClip>("Long")!.Render(0);

        Assert.Equal(expected is null, samples.Count > 0);
        Assert.StartsWith(expected ?? "none", host.TakeErrors().SingleOrDefault() ?? "none");
    }

    [Fact]
    public void A_table_names_each_line_that_is_not_a_key_a_tab_and_a_text()
    {
        const string Table = "play\tPlay\r\n\r\nthree\ta\tb\nalone\n\tkeyless\nbell\tring \u0007\n   \nblank\t\n\rlast\tone";
        using var host = new TestHost(("Words/English.tsv", Table));

        Assert.Equal(Table, Assets.Load<TextAsset>("Words/English")!.Text);

        Assert.Equal(
        [
            "Words/English.tsv:3: the table's line has 2 tabs: it needs a key, one tab and the key's text",
            "Words/English.tsv:4: the table's line has no tab: it needs a key, a tab and the key's text",
            "Words/English.tsv:5: the table's line has an empty key before its tab",
            "Words/English.tsv:6: the table's line holds the control character U+0007, which no text may",
        ], host.TakeErrors());
    }

    private static string Yaml(string kind) => kind switch
    {
        _ when kind.StartsWith("brackets ", StringComparison.Ordinal) && int.Parse(kind[9..]) is var depth =>
            new string('[', depth) + new string(']', depth) + "\n",
        "indented 70" => "children:\n" + string.Concat(Enumerable.Range(1, 70).Select(i => $"{new string(' ', 2 * i)}Inner{i}:\n")),
        "anchors nesting anchors" => "a: &a [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]\n"
            + "b: &b [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[*a]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]\nc: [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[*b]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]\n",
        "children aliased ten times, eight deep" => "children:\n  Leaf: &c0 { Sentry: 1 }\n" + string.Concat(Enumerable.Range(1, 8).Select(i =>
            $"  Crowd{i}: &c{i} {{ children: {{ {string.Join(", ", Enumerable.Range(0, 10).Select(j => $"C{j}: *c{i - 1}"))} }} }}\n")),
        "a list of 100001 values" => $"list: [{string.Join(',', Enumerable.Repeat('1', 100_001))}]\n",
        "a value aliased thrice" => "children: { North: &post { Sentry: 3 }, South: *post, East: *post }\n",
        _ => throw new ArgumentException(kind),
    };
}
