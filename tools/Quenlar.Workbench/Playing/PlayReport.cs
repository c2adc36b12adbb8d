/*
 * Writes to the console how the games went. Print is called during play, as each attempt ends, and
 * Conclude once, with all the results. When there are several games, attempts are labelled with
 * their variant, and a table and a common digest are added. Nothing is stored between calls, and
 * games on different threads share one instance.
 */
namespace Quenlar.Workbench.Playing;

/// <summary>Prints what the bot did: a line for each attempt as it ends, and a table at the end.</summary>
internal sealed class PlayReport(bool isOneOfSeveral, bool isVerbose)
{
    private const int LinesOfAFailure = 14;

    public void Print(GamePlan plan, Attempt attempt)
    {
        var isExpected = attempt.Outcome == Outcome.Won || (attempt.Outcome == Outcome.Died && plan.IsCareless);
        // An expected outcome prints its headline alone, any other the last 14 diary lines as
        // well, and verbose the whole diary.
        var diary = isVerbose ? attempt.Diary : attempt.Diary.TakeLast(isExpected ? 0 : LinesOfAFailure);
        // Joined into a single write, so that lines of games played at the same time do not mix.
        Console.WriteLine(string.Join("\n    ", diary.Prepend(attempt + (isOneOfSeveral ? $"  ({plan.Variant})" : ""))));
    }

    public void Conclude(IReadOnlyList<GameResult> results)
    {
        if (isOneOfSeveral)
        {
            PrintTable(results);
        }

        Console.WriteLine();
        // Among several games, those that played a set level and did not fail are left to the
        // table.
        foreach (var result in results.Where(result => result.Plan.Level is null || !isOneOfSeveral || result.Failure is not null))
        {
            Console.WriteLine($"{result.Plan.Variant}: {result.Failure ?? "done"}, digest {result.Digest}");
        }

        if (isOneOfSeveral)
        {
            // Depends on the order of the results, so they must come in plan order to be
            // comparable between runs.
            var digest = Digest.Of(string.Concat(results.Select(result => result.Digest)));
            Console.WriteLine($"{results.Count} games, {results.Count(result => result.Failure is not null)} failed, digest {digest}");
        }
    }

    /// <summary>A row for each level and a column for each hero and weapon; the seeds share a cell.</summary>
    private static void PrintTable(IReadOnlyList<GameResult> results)
    {
        var cells = results.SelectMany(result => result.Attempts.Select(attempt => (Column: ColumnOf(result.Plan), Attempt: attempt)))
            .ToList();
        var columns = cells.Select(cell => cell.Column).Distinct().ToList();
        List<string[]> rows = [["wins, seconds, health lost", .. columns]];
        rows.AddRange(cells.GroupBy(cell => cell.Attempt.Level).Select(level => (string[])
        [
            level.Key,
            .. columns.Select(column => Summary([.. level.Where(cell => cell.Column == column).Select(cell => cell.Attempt)])),
        ]));
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToList();
        // Goes in after the widths are measured, as its dashes are made from them.
        rows.Insert(1, [.. widths.Select(width => new string('-', width))]);
        Console.WriteLine();
        rows.ForEach(row => Console.WriteLine($"| {string.Join(" | ", row.Select((text, column) => text.PadRight(widths[column])))} |"));
    }

    /// <summary>
    /// The seed is left out, which is what makes seeds share a column.
    /// </summary>
    private static string ColumnOf(GamePlan plan) => $"{plan.Hero} {plan.Weapon}".Trim() is { Length: > 0 } name ? name : "result";

    /// <summary>
    /// A lone attempt that was not won shows its outcome, such as DIED. Otherwise two wins in three
    /// attempts, averaging 41 seconds and 12 health lost, read "2/3 41s -12". The third part of the
    /// number format keeps a loss that rounds to zero from showing as "-0".
    /// </summary>
    private static string Summary(List<Attempt> attempts) => attempts switch
    {
        [] => "",
        [{ Outcome: not Outcome.Won } only] => only.Outcome.ToString().ToUpperInvariant(),
        _ => $"{attempts.Count(attempt => attempt.Outcome == Outcome.Won)}/{attempts.Count} "
            + $"{attempts.Average(attempt => attempt.Seconds):0}s {-attempts.Average(attempt => attempt.HealthLost):0;-0;0}",
    };
}
