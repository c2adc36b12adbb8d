/*
 * Checks that the examples in the guides work as a reader would copy them. GuideBuild compiles the
 * C# ones, and the YAML ones are laid over the real content and loaded together with the game and
 * those compiled examples. Mistakes found in an example are then reported at its place in the
 * guide.
 */
using Quenlar.Engine.Content;

namespace Quenlar.Game.Tests.Guides;

public sealed class GuideExampleTests
{
    [Fact]
    public void Every_code_example_of_the_guides_builds_as_written()
    {
        // Without a known example here, a search that found no guides would pass, since Assert.All
        // accepts an empty list.
        Assert.Contains(GuideExample.All, example => example is { Guide: "docs/adding.md", Language: "csharp" });
        // The tests select examples by exact language, so a fence tagged yml, for instance, would
        // otherwise go unchecked without notice.
        Assert.All(GuideExample.All, example => Assert.Contains(example.Language, (string[])["", "yaml", "csharp"]));

        Assert.True(GuideBuild.Current.Mistakes.Count == 0, string.Join('\n', GuideBuild.Current.Mistakes));
    }

    [Fact]
    public void Every_content_example_loads_with_the_code_examples_as_its_file_or_as_a_template()
    {
        var examples = GuideExample.All.Where(example => example.Language == "yaml").ToList();
        var files = examples.Select(example => (Path: ContentPath(example), example.Text)).ToArray();
        var content = ContentFolder.Locate().With(files);
        // The list of GUIDs is built from content that already includes the examples, so it has to
        // be added in a second step.
        content = content.With((ContentGuids.FileName, ContentGuids.List(content)));
        // GameExamples is null if the C# examples did not build, and OfType drops it, so the
        // content is still checked against the game alone.
        var assemblies = new[] { QuenlarGame.Assembly, GuideBuild.Current.GameExamples }.OfType<System.Reflection.Assembly>().ToArray();

        var mistakes = files.SelectMany(file => ContentCheck.Run(new RuntimeOptions { Content = content, Assemblies = assemblies }, file.Path))
            .Select(mistake => InGuide(mistake, examples, files)).ToList();

        Assert.Contains(examples, example => example is { Guide: "docs/adding.md", FileName: not null });
        Assert.Contains(examples, example => example is { Guide: "docs/guards.md", FileName: null });
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    /// <summary>"Screens/Tip.prefab:4: what" as "docs/adding.md:89: what", where the example shows that line.</summary>
    private static string InGuide(string mistake, List<GuideExample> examples, (string Path, string Text)[] files)
    {
        // At most three parts are split off, so colons within the message stay in it.
        var parts = mistake.Split(':', 3);
        var index = Array.FindIndex(files, file => file.Path == parts[0]);
        return index >= 0 && parts.Length == 3 && int.TryParse(parts[1], out var line)
            ? $"{examples[index].Guide}:{examples[index].Line + line - 1}:{parts[2]}"
            : mistake;
    }

    /// <summary>The file that an example names; any other is a template of its own, named after its guide and line.</summary>
    private static string ContentPath(GuideExample example) => example.FileName switch
    {
        ['c', 'o', 'n', 't', 'e', 'n', 't', '/', .. var named] => named,
        { } named => named,
        null => $"Guides/{Path.ChangeExtension(example.Guide, null).Replace('/', '-')}-{example.Line}.prefab",
    };
}
