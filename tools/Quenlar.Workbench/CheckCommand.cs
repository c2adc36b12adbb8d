using System.Collections.Concurrent;
using System.CommandLine;
using Quenlar.Engine.Storage;
using Quenlar.Game;

namespace Quenlar.Workbench;

/// <summary>Loads, creates and ticks every piece of content, and lists all mistakes.</summary>
internal sealed class CheckCommand : Command
{
    private const int FilesPerProgressLine = 200;
    private const int LongestMistake = 1000;
    private const string OutOfDate = $"{ContentGuids.FileName}:1: out of date; run check --fix";

    private readonly Option<bool> _fix = new("--fix") { Description = "Write the guids file anew." };
    private readonly Argument<string[]> _only = new("paths") { Description = "Check only the files whose path contains one of these." };

    public CheckCommand()
        : base("check", "Load, create and tick every piece of content.")
    {
        Add(_fix);
        Add(_only.TakingNoOptions(this));
        SetAction(parsed => Run(parsed.GetValue(_fix), parsed.GetValue(_only) ?? []));
    }

    private static int Run(bool fix, string[] only)
    {
        var folder = ContentFolder.Locate();
        var guids = Path.Combine(folder.Directory!, ContentGuids.FileName);

        // Written through, a link would carry the list out of the folder; what stands there instead is named with the rest.
        if (fix && PlainFile.Oddity(guids) is null)
        {
            File.WriteAllText(guids, ContentGuids.List(folder));
            folder = ContentFolder.Locate();
        }

        var mistakes = new ConcurrentBag<string>();
        if (!ContentGuids.IsUpToDate(folder))
        {
            mistakes.Add(OutOfDate);
        }

        // The game's files are checked without the samples, so that none can come to depend on them.
        var game = new RuntimeOptions { Content = folder, Assemblies = [QuenlarGame.Assembly] };
        var samples = new RuntimeOptions { Content = folder.WithSamples(), Assemblies = WorkbenchContent.Assemblies };
        var files = samples.Content.Files.Where(path => only.Length == 0 || only.Any(path.Contains)).ToList();
        foreach (var unmatched in only.Where(part => !files.Exists(path => path.Contains(part, StringComparison.Ordinal))))
        {
            mistakes.Add($"paths: no file of the content has '{unmatched}' in its path");
        }

        var levels = LevelBuildCheck.ListedLevels(game);
        var done = 0;
        Parallel.ForEach(Partitioner.Create(files, loadBalance: true), new ParallelOptions { MaxDegreeOfParallelism = 4 }, path =>
        {
            Action<SceneObject>? build = levels.Contains(path) ? _ => LevelBuildCheck.Build(path) : null;
            ContentCheck.Run(folder.Contains(path) ? game : samples, path, build: build).ForEach(mistakes.Add);
            if (Interlocked.Increment(ref done) is var count && count % FilesPerProgressLine == 0)
            {
                Console.WriteLine($"checked {count} of {files.Count}");
            }
        });

        // What the folder holds that is not read comes first, then a guids file that cannot be used, since every link goes through it: much
        // else may fail for want of them. One that is only out of date keeps its place at the end, as any file added or taken away makes it so.
        var sorted = folder.Refused.Concat(mistakes.Except(folder.Refused).Distinct()
            .OrderBy(mistake => !mistake.StartsWith($"{ContentGuids.FileName}:", StringComparison.Ordinal) || mistake == OutOfDate)
            .ThenBy(mistake => mistake, StringComparer.Ordinal)).ToList();
        // A mistake may quote what the file holds, which must neither flood the terminal nor steer it.
        sorted.ForEach(mistake => Console.Error.WriteLine(Printable.Text(mistake, LongestMistake)));
        Console.WriteLine($"{Count(files.Count, "file")} checked, {Count(sorted.Count, "mistake")}");
        return sorted.Count == 0 ? 0 : 1;
    }

    private static string Count(int count, string noun) => count == 1 ? $"1 {noun}" : $"{count} {noun}s";
}
