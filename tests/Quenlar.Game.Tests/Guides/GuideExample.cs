using System.Text.RegularExpressions;

namespace Quenlar.Game.Tests.Guides;

/// <summary>A fenced example in one of the guides under docs/, as the guide shows it.</summary>
/// <param name="Guide">Its guide, from the repository's root, such as "docs/adding.md".</param>
/// <param name="Line">The line of its first line of text, after the fence.</param>
public sealed partial record GuideExample(string Guide, int Line, string Language, string Text)
{
    public static string Root { get; } = FindRoot();

    /// <summary>Every example of every guide, in the order of the guides' paths and of the lines in each.</summary>
    public static IReadOnlyList<GuideExample> All { get; } = [.. Directory.GetFiles(Path.Combine(Root, "docs"), "*.md", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .SelectMany(path => In(Path.GetRelativePath(Root, path).Replace('\\', '/'), File.ReadAllLines(path)))];

    /// <summary>The file that the example says it is, by a comment on its first line, such as "// src/Quenlar.Game/Tip.cs".</summary>
    public string? FileName => Text.Split('\n')[0] is var first && NamedFile().Match(first) is { Success: true } named ? named.Groups[1].Value : null;

    public override string ToString() => $"{Guide}:{Line}";

    private static IEnumerable<GuideExample> In(string guide, string[] lines)
    {
        for (var index = 0; index < lines.Length; index++)
        {
            if (Fence().Match(lines[index]) is not { Success: true, Groups: [_, var indent, var language] })
            {
                continue;
            }

            var start = index + 1;
            var end = Array.FindIndex(lines, start, line => line.TrimEnd() == $"{indent.Value}```");
            if (end < 0)
            {
                throw new InvalidOperationException($"{guide}:{index + 1}: a fence that is never closed");
            }

            var body = lines[start..end].Select(line => line.StartsWith(indent.Value, StringComparison.Ordinal) ? line[indent.Length..] : line.TrimStart());
            yield return new GuideExample(guide, start + 1, language.Value, string.Join('\n', body) + "\n");
            index = end;
        }
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quenlar.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException($"No repository above {AppContext.BaseDirectory}");
        }

        return folder.FullName;
    }

    [GeneratedRegex(@"^(\s*)```([^\s`]*)\s*$")]
    private static partial Regex Fence();

    [GeneratedRegex(@"^\s*(?://|#)\s*((?:src|content|Resources)/\S+)\s*$")]
    private static partial Regex NamedFile();
}
