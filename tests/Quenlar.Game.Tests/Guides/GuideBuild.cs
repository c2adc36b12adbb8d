using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Quenlar.Game.Tests.Guides;

/// <summary>
/// The guides' C# examples, built into the project that each belongs to, with that project's usings and warnings, as the build would.
/// An example that names its file on its first line is that file; any other is what it shows, the members of a component.
/// </summary>
public sealed class GuideBuild
{
    private const string DefaultProject = "Quenlar.Game";

    // As in Directory.Build.props: fields marked [Data] are assigned by the content loader, which the compiler cannot see.
    private static readonly string[] Unwarned = ["CS0649", "CS0169", "CS0414"];

    private GuideBuild(List<string> mistakes, Assembly? game)
    {
        Mistakes = mistakes;
        GameExamples = game;
    }

    public static GuideBuild Current { get; } = Build();

    /// <summary>Each as "docs/guide.md:line: error CS0246: what is wrong".</summary>
    public IReadOnlyList<string> Mistakes { get; }

    /// <summary>The examples that belong to the game, loaded; null if they did not build.</summary>
    public Assembly? GameExamples { get; }

    private static GuideBuild Build()
    {
        var mistakes = new List<string>();
        Assembly? game = null;
        var examples = GuideExample.All.Where(example => example.Language == "csharp");
        foreach (var project in examples.GroupBy(ProjectOf))
        {
            using var image = new MemoryStream();
            var result = Compile(project.Key, project).Emit(image);
            mistakes.AddRange(result.Diagnostics.Where(each => each.Severity == DiagnosticSeverity.Error)
                .OrderBy(each => each.Location.GetMappedLineSpan().Path, StringComparer.Ordinal)
                .ThenBy(each => each.Location.GetMappedLineSpan().StartLinePosition.Line)
                .Select(Describe));
            if (result.Success && project.Key == DefaultProject)
            {
                game = Assembly.Load(image.ToArray());
            }
        }

        return new GuideBuild(mistakes, game);
    }

    private static string ProjectOf(GuideExample example) =>
        example.FileName?.Split('/') is ["src", var project, ..] ? project : DefaultProject;

    private static CSharpCompilation Compile(string project, IEnumerable<GuideExample> examples)
    {
        var options = new CSharpParseOptions(LanguageVersion.CSharp14);
        var trees = Usings(project).Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path))
            .Concat(examples.Select((example, index) => CSharpSyntaxTree.ParseText(Source(example, index), options, example.Guide)));
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        return CSharpCompilation.Create(
            $"{project}.Guides",
            trees,
            references,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable,
                generalDiagnosticOption: ReportDiagnostic.Error,
                specificDiagnosticOptions: Unwarned.ToDictionary(id => id, _ => ReportDiagnostic.Suppress)));
    }

    /// <summary>The project's own global usings, and those that the build gives it.</summary>
    private static IEnumerable<string> Usings(string project)
    {
        var folder = Path.Combine(GuideExample.Root, "src", project);
        var own = Directory.GetFiles(folder, "GlobalUsings.cs");
        var given = Directory.GetFiles(Path.Combine(folder, "obj"), $"{project}.GlobalUsings.g.cs", SearchOption.AllDirectories)
            .MaxBy(File.GetLastWriteTimeUtc);
        return given is null ? own : [.. own, given];
    }

    private static string Source(GuideExample example, int index)
    {
        var lines = $"#line {example.Line} \"{example.Guide}\"\n{example.Text}#line default\n";
        return example.FileName is not null
            ? lines
            : $"namespace Quenlar.Guides;\n\ninternal sealed class Example{index} : Component\n{{\n{lines}}}\n";
    }

    private static string Describe(Diagnostic diagnostic)
    {
        var place = diagnostic.Location.GetMappedLineSpan();
        return $"{place.Path}:{place.StartLinePosition.Line + 1}: error {diagnostic.Id}: {diagnostic.GetMessage()}";
    }
}
