using System.Text.RegularExpressions;

namespace Quenlar.Workbench.Tests.Guides;

/// <summary>
/// A command line that the README or a guide under docs/ shows: a line of a block fenced with no language, or a piece of code in the
/// text, that starts with a workbench command (or "workbench", which the guides write for its long form) or with "dotnet run".
/// What follows two spaces or a '#' explains it and is not part of it.
/// </summary>
/// <param name="Words">The words after "--" for a "dotnet run"; the command and its words otherwise.</param>
/// <param name="Project">The project that a "dotnet run" names, such as "src/Quenlar.Desktop"; the workbench's for the rest.</param>
public sealed partial record GuideCommand(string Guide, int Line, string Text, string Project, string[] Words)
{
    public const string Workbench = "tools/Quenlar.Workbench";

    private static readonly string[] Commands = ["check", "shot", "show", "play", "bench", "kill"];

    public static string Root => BuiltWorkbench.Root;

    /// <summary>Every command line of the README and the guides, in the order of their paths and lines.</summary>
    public static IReadOnlyList<GuideCommand> All { get; } = [.. Pages().SelectMany(page => In(page, File.ReadAllLines(Path.Combine(Root, page))))];

    public override string ToString() => $"{Guide}:{Line}: {Text}";

    private static IEnumerable<string> Pages() =>
        Directory.GetFiles(Path.Combine(Root, "docs"), "*.md", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Prepend("README.md");

    private static IEnumerable<GuideCommand> In(string guide, string[] lines)
    {
        string? fence = null;
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index];
            if (Fence().Match(line) is { Success: true } opening)
            {
                fence = fence is null ? opening.Groups[1].Value : null;
                continue;
            }

            var candidates = fence switch
            {
                null => InlineCode().Matches(line).Select(match => match.Groups[1].Value),
                "" => [Explanation().Split(line.Trim())[0]],
                _ => [],
            };
            foreach (var text in candidates)
            {
                // In the text, a command's name alone is its name; in a block, it is a command line.
                if (Read(guide, index + 1, text) is { } command && (fence is not null || command.Text.Contains(' ')))
                {
                    yield return command;
                }
            }
        }
    }

    private static GuideCommand? Read(string guide, int line, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is ["workbench", .. var rest])
        {
            return new GuideCommand(guide, line, text, Workbench, rest);
        }

        if (words is ["dotnet", "run", _, ..])
        {
            var separator = Array.IndexOf(words, "--");
            var project = Array.IndexOf(words, "--project") is var at and >= 0 && at + 1 < words.Length ? words[at + 1] : "";
            var given = separator < 0 ? [] : words[(separator + 1)..];

            // "dotnet run ... --project tools/Quenlar.Workbench --" alone is how a guide names the workbench.
            return project == Workbench && given.Length == 0 ? null : new GuideCommand(guide, line, text, project, given);
        }

        return words.Length > 0 && Commands.Contains(words[0]) ? new GuideCommand(guide, line, text, Workbench, words) : null;
    }

    [GeneratedRegex(@"^\s*```([^\s`]*)\s*$")]
    private static partial Regex Fence();

    [GeneratedRegex(@"(?<!`)`([^`]+)`(?!`)")]
    private static partial Regex InlineCode();

    [GeneratedRegex(@"\s{2,}|\s#")]
    private static partial Regex Explanation();
}
